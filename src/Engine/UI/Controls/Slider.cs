/*
 * Turns a press or drag into a Share of the track, leaving FillBar to clamp, round and notify. A
 * press is handled as a drag, so the value jumps there at once.
 */
namespace Sugarloft.Engine;

/// <summary>A fill bar whose value the player sets by pressing and dragging.</summary>
public class Slider : FillBar, IPressHandler, IDragHandler
{
    public Slider() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    float IDragHandler.DragThreshold => 0;

    public virtual void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public bool WantsDrag(PointerEvent pointer) => IsInteractable;

    public virtual void OnDragBegin(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.SceneObject.Parent?.Get<CanvasRect>() ?? CanvasRect;
        if (IsInteractable && track.Width > 0)
        {
            // Area.X is the left edge measured from the pivot: with -100, a width of 200 and a
            // pointer at 50, the share is 0.75.
            Share = (track.ScreenToLocal(pointer.Position).X - track.Area.X) / track.Width;
        }
    }

    public virtual void OnDragEnd(PointerEvent pointer) { }
}
