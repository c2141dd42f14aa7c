namespace Sugarloft.Engine;

/// <summary>Sizes and places the rects of its active children. It measures and arranges again only after a change.</summary>
public abstract class LayoutGroup : LayoutRule, ILayoutContent
{
    private readonly List<LayoutBox> boxes = [];
    private bool boxesStale = true;
    private bool arranged;
    private bool childrenChanged;
    private float? preferredWidth;
    private float? minWidth;
    private Vector2? heightAtWidth;

    private protected LayoutGroup()
    {
    }

    public Insets Padding { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => ChangeLayout(ref field, value); } = Align.Center;

    public float PreferredWidth => preferredWidth ??= MeasureWidth(least: false) + Padding.Size.X;

    public float MinWidth => minWidth ??= MeasureWidth(least: true) + Padding.Size.X;

    private protected List<LayoutBox> Boxes => boxesStale ? CollectBoxes() : boxes;

    public float PreferredHeightAt(float width)
    {
        if (heightAtWidth?.X != width)
        {
            heightAtWidth = new Vector2(width, MeasureHeight(width - Padding.Size.X) + Padding.Size.Y);
        }

        return heightAtWidth.Value.Y;
    }

    internal void ForgetMeasures()
    {
        (preferredWidth, minWidth, heightAtWidth) = (null, null, null);
        (boxesStale, arranged) = (true, false);
    }

    internal void ArrangeIfStale()
    {
        if (arranged || !Enabled)
        {
            return;
        }

        arranged = true;
        Arrange(CanvasRect.Size - Padding.Size);
        childrenChanged = false;
    }

    protected internal override void OnResized()
    {
        arranged = false;
        CanvasLayout.Enqueue(CanvasRect);
    }

    protected override void OnChildrenChanged()
    {
        childrenChanged = true;
        InvalidateLayout();
    }

    private protected abstract float MeasureWidth(bool least);

    private protected abstract float MeasureHeight(float width);

    private protected abstract void Arrange(Vector2 room);

    /// <summary>Where something starts, from the top left with y down, given the room it leaves unused.</summary>
    private protected Vector2 Aligned(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected float WidestChild(bool least)
    {
        var widest = 0f;
        foreach (var box in Boxes)
        {
            widest = Math.Max(widest, least ? box.MinWidth : box.PreferredWidth);
        }

        return widest;
    }

    /// <param name="corner">The child's top left, from the top left inside the padding, with y down.</param>
    private protected void Place(CanvasRect child, Vector2 corner, Vector2 size)
    {
        child.SetAnchors(Align.TopLeft, Align.TopLeft);
        child.Drive(size);
        var slot = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + (size * child.Pivot);

        // A child that an effect has carried off stays there while its slot is the same.
        if (childrenChanged || child.Slot != slot)
        {
            (child.Slot, child.AnchoredPosition) = (slot, slot);
        }
    }

    private List<LayoutBox> CollectBoxes()
    {
        boxesStale = false;
        boxes.Clear();
        foreach (var child in SceneObject.ChildSpan)
        {
            if (child.IsActive && child.Get<CanvasRect>() is { } rect && new LayoutBox(rect) is { IsIgnored: false } box)
            {
                boxes.Add(box);
            }
        }

        return boxes;
    }
}
