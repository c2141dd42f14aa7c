namespace Sugarloft.Engine;

/// <summary>
/// An object's rectangle, tied to its parent's by anchors that run from 0 to 1 with y up. The object's local position is where
/// the pivot is, so moving the object by any means moves the rect. A parent without a rect counts as a point.
/// </summary>
public sealed class CanvasRect : Component
{
    private Vector2 anchorMin = Align.Center;
    private Vector2 anchorMax = Align.Center;
    private Vector2 pivot = Align.Center;
    private Vector2 sizeDelta;
    private Vector2 anchorSpan;
    private Vector2 anchorPoint;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>Changing it keeps the anchored position, so the rectangle shifts.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot != value)
            {
                pivot = value;
                Refresh();
                CanvasLayout.SlotChanged(this);
            }
        }
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => SceneObject.LocalPosition.AsVector2() - anchorPoint;
        set => SceneObject.LocalPosition = new Vector3(anchorPoint + value, SceneObject.LocalPosition.Z);
    }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Resize(value, own: value);
    }

    /// <summary>Starts at 0. In a layout group a size set here is kept, and an axis left at 0 follows the content.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - anchorSpan;
    }

    public float Width
    {
        get => Area.Width;
        set => Resize(sizeDelta with { X = value - anchorSpan.X }, OwnSize with { X = value - anchorSpan.X });
    }

    public float Height
    {
        get => Area.Height;
        set => Resize(sizeDelta with { Y = value - anchorSpan.Y }, OwnSize with { Y = value - anchorSpan.Y });
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>From the object's space to screen points; z plays no part.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var m = ref SceneObject.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41 + (Display.Width / 2), m.M42 + (Display.Height / 2));
        }
    }

    public Rect ScreenArea => Area.Transform(ToScreen);

    /// <summary>The size it was given, as against the one a layout made of it.</summary>
    internal Vector2 OwnSize { get; private set; }

    /// <summary>The anchored position that a group last gave it.</summary>
    internal Vector2? Slot { get; set; }

    internal bool IsQueued { get; set; }

    public static CanvasRect Create(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add<CanvasRect>();

    /// <summary>Keeps the offsets, so the rect follows its anchors.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (anchorMin != min || anchorMax != max)
        {
            (anchorMin, anchorMax) = (min, max);
            Refresh();
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (sizeDelta * pivot);
    }

    /// <summary>Covers the parent, less the margins.</summary>
    public CanvasRect Stretch(Insets margins = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
        return this;
    }

    /// <summary>Ties a point of the rect, such as <see cref="Align.TopLeft"/>, to the same point of its parent.</summary>
    public CanvasRect Pin(Vector2 point, Vector2 offset = default)
    {
        SetAnchors(point, point);
        Pivot = point;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Not a number while the rect is scaled to nothing, so that no area contains it.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screen, toLocal);
    }

    /// <summary>Resizes it for a layout, which leaves its own size on record.</summary>
    internal void Drive(Vector2 size)
    {
        sizeDelta = size - anchorSpan;
        Refresh();
    }

    protected override void OnAdded()
    {
        if (SceneObject.Get<CanvasRect>() != this)
        {
            throw new InvalidOperationException($"{SceneObject} has a rect already; widgets bring their own, so use GetOrAdd.");
        }

        Refresh();
        PassOnResize();
        CanvasLayout.SlotChanged(this);
    }

    protected override void OnParentChanged()
    {
        Slot = null;
        Refresh();
    }

    private void Resize(Vector2 delta, Vector2 own)
    {
        if (sizeDelta != delta || OwnSize != own)
        {
            (sizeDelta, OwnSize) = (delta, own);
            Refresh();
            CanvasLayout.SlotChanged(this);
        }
    }

    private void Refresh()
    {
        var parent = SceneObject?.Parent?.Get<CanvasRect>()?.Area ?? default;
        anchorSpan = parent.Size * (anchorMax - anchorMin);
        var size = anchorSpan + sizeDelta;
        var previous = Area;
        Area = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (SceneObject is null)
        {
            return;
        }

        var point = parent.Min + (parent.Size * anchorMin) + (anchorSpan * pivot);
        if (point != anchorPoint)
        {
            var anchored = AnchoredPosition;
            anchorPoint = point;
            AnchoredPosition = anchored;
        }

        if (Area != previous)
        {
            PassOnResize();
        }
    }

    private void PassOnResize()
    {
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            SceneObject.Children[i].Get<CanvasRect>()?.Refresh();
        }

        for (var i = 0; i < SceneObject.Components.Length; i++)
        {
            // The widget that is bringing this rect doesn't know it yet.
            if (SceneObject.Components[i] is Widget { CanvasRect: not null } widget)
            {
                widget.OnResized();
            }
        }
    }
}
