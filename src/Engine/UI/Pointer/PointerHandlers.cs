namespace Sugarloft.Engine;

/// <summary>The pointer as a handler sees it, in screen points.</summary>
/// <param name="Delta">The movement in this frame.</param>
/// <param name="Hit">The topmost object under the pointer.</param>
/// <param name="PointerId">0 for the mouse or a first finger.</param>
public readonly record struct PointerEvent(
    Vector2 Position = default,
    Vector2 Delta = default,
    Vector2 PressPosition = default,
    float Wheel = 0,
    SceneObject? Hit = null,
    int PointerId = 0)
{
    /// <summary>The movement since the press.</summary>
    public Vector2 Travel => Position - PressPosition;

    public bool IsHorizontal => Math.Abs(Travel.X) > Math.Abs(Travel.Y);
}

/// <summary>Told on the object under the pointer and on all its parents.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>
/// Told on the nearest object, from the hit upward, that has one. Every down is followed by one up: at the release, when a drag
/// elsewhere takes over, or when the press is lost to a pause or to the object being switched off.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>
/// Told on the nearest object that has one, when the pointer is pressed and released on it with no drag between.
/// </summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The nearest one that wants a drag gets all of it. Every beginning is followed by one end.</summary>
public interface IDragHandler
{
    /// <summary>How far the pointer travels before the handler is asked.</summary>
    float DragThreshold => CanvasPointer.DragThreshold;

    bool WantsDrag(PointerEvent pointer);

    void OnDragBegin(PointerEvent pointer);

    /// <summary>Every frame of the drag, its first and last included, whether the pointer moved or not.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Asked from the hit upward until one takes the turn.</summary>
public interface IWheelHandler
{
    /// <summary>False passes it on to the parents.</summary>
    bool OnWheel(PointerEvent pointer);
}

/// <summary>Told when its object gains or loses <see cref="CanvasPointer.Selected"/>.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
