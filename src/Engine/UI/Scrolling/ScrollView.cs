namespace Sugarloft.Engine;

/// <summary>
/// A window onto a longer <see cref="Content"/>, moved by dragging, the wheel or code. A drag across its direction,
/// or on content that fits, is left to the scroll view around it.
/// </summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;

    private readonly ScrollMotion motion = new();
    private Tween? glide;
    private Action? onArrived;

    public event Action? Scrolled;

    public bool IsHorizontal { get; init; }

    /// <summary>Spans the view across its direction. Its length is set by hand or by a <see cref="ContentFitter"/>.</summary>
    public CanvasRect Content { get; private set; } = null!;

    /// <summary>How far the content has moved from its start: the top, or the left.</summary>
    public float Position
    {
        get => motion.Position;
        set
        {
            Interrupt();
            CanvasLayout.Flush();
            JumpTo(value);
        }
    }

    public float ViewLength => IsHorizontal ? CanvasRect.Width : CanvasRect.Height;

    public float MaxPosition => Math.Max(0, (IsHorizontal ? Content.Width : Content.Height) - ViewLength);

    private bool CanScroll => MaxPosition > 0.5f;

    /// <summary>Glides there. The callback also runs when the player or other code cuts the glide short.</summary>
    public void ScrollTo(float position, float seconds, Ease ease = Ease.OutCubic, Action? onComplete = null)
    {
        Interrupt();
        CanvasLayout.Flush();
        var end = Math.Clamp(position, 0, MaxPosition);
        onArrived = onComplete;
        JumpTo(seconds > 0 ? Position : end);
        if (seconds > 0)
        {
            glide = Tweens.Float(Position, end, seconds, JumpTo)
                .SetEase(ease).SetUnscaled().SetTarget(this).OnComplete(Interrupt);
        }
        else
        {
            Interrupt();
        }
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => CanScroll && pointer.IsHorizontal == IsHorizontal;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        Interrupt();
        motion.Grab();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = CanvasRect.ScreenToLocal(pointer.Position) - CanvasRect.ScreenToLocal(pointer.Position - pointer.Delta);
        if (float.IsFinite(moved.X + moved.Y))
        {
            motion.Drag(IsHorizontal ? -moved.X : moved.Y, MaxPosition, Time.UnscaledDelta);
            Place();
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => motion.Release();

    bool IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (CanScroll)
        {
            Interrupt();
            motion.Wheel(-pointer.Wheel * WheelStep, MaxPosition);
        }

        return CanScroll;
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        BlocksPointer = true;
        SceneObject.GetOrAdd<CanvasClip>();
        Content = CanvasRect.Create("Content", SceneObject);
        Content.SetAnchors(IsHorizontal ? Align.BottomLeft : Align.TopLeft, IsHorizontal ? Align.TopLeft : Align.TopRight);
        Content.Pivot = IsHorizontal ? Align.Left : Align.Top;
    }

    protected override void LateUpdate()
    {
        if (Input.PointerDown && CanvasPointer.Hovered?.IsUnder(SceneObject) == true)
        {
            motion.Brake();
        }

        motion.Step(MaxPosition, Time.UnscaledDelta);
        Place();
    }

    protected override void OnDisable() => motion.JumpTo(Position, MaxPosition);

    /// <summary>Called every frame, and whenever the position is set, once the content is in place.</summary>
    protected virtual void OnPlaced()
    {
    }

    private void JumpTo(float position)
    {
        motion.JumpTo(position, MaxPosition);
        Place();
    }

    private void Interrupt()
    {
        var arrived = onArrived;
        glide?.Kill();
        (glide, onArrived) = (null, null);
        EngineLog.Guard(arrived);
    }

    private void Place()
    {
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = IsHorizontal ? before with { X = -Position } : before with { Y = Position };
        OnPlaced();
        if (Content.AnchoredPosition != before)
        {
            Scrolled?.Invoke();
        }
    }
}
