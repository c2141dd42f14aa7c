/*
 * Each Step refreshes the hit and hover, drops a press or drag that was lost, then handles a press
 * or drag, the release and the wheel, in that order. The press lives in the fields between steps.
 * EndPress and EndDrag clear what they end, so calling them again tells nobody twice.
 */
namespace Sugarloft.Engine;

/// <summary>Follows one press from down, through a drag or a click, to up.</summary>
internal sealed class PointerRouter
{
    // Widgets may move under a resting pointer, but that needs no search in every frame.
    private const int RestingFrames = 8;

    private readonly HoverTracker hover = new();
    private readonly List<IPressHandler> pressed = [];
    private SceneObject? pressHit;
    private int pressDeactivations;
    private SceneObject? clickTarget;
    private IDragHandler? dragged;
    private Vector2 pressPosition;

    public SceneObject? Hit { get; private set; }

    public bool PressBeganOverUI { get; private set; }

    public bool IsDragging => dragged is not null;

    public void Step()
    {
        var isBusy = Input.PointerDelta != Vector2.Zero || Input.PointerDown || Input.PointerUp || Input.Wheel != 0;
        if (isBusy || Time.FrameCount % RestingFrames == 0)
        {
            // A button that squashes under the press mustn't slip out from under it.
            var isTap = Input.PointerUp && Vector2.Distance(Input.PointerPosition, pressPosition) <= CanvasPointer.DragThreshold;
            // The pressed object is held only for a release within the threshold; a release
            // farther off must really hit it to click.
            Hit = new HitTester(Input.PointerPosition, isTap ? pressHit : null).Find();
            hover.Step(Describe());
        }

        // Must come before Press, which would otherwise add its handlers to those of an unfinished
        // press.
        DropWhatIsLost(Describe());
        if (Input.PointerDown)
        {
            Press();
        }
        else
        {
            Drag(Describe());
        }

        if (Input.PointerUp)
        {
            Release(Describe());
        }

        if (Input.Wheel != 0)
        {
            Handlers.Ask<IWheelHandler>(Hit, Describe(), static (handler, pointer) => handler.OnWheel(pointer));
        }
    }

    private PointerEvent Describe() => new(Input.PointerPosition, Input.PointerDelta, pressPosition, Input.Wheel, Hit);

    private void DropWhatIsLost(PointerEvent pointer)
    {
        // A new down, or a pointer neither held nor just released, means the earlier release was
        // never seen. A down and up in one frame still clicks, since this runs before Press. On
        // idle frames it is true as well, with nothing left to end.
        var releaseLost = Input.PointerDown || !(Input.PointerHeld || Input.PointerUp);
        // Comparing counts also catches an object that was switched off and on again between two
        // steps.
        if (releaseLost || (clickTarget ?? pressHit)?.Deactivations != pressDeactivations)
        {
            EndPress(pointer);
        }

        if (releaseLost || dragged is Component { IsRunning: false })
        {
            EndDrag(pointer);
        }
    }

    private void Press()
    {
        (pressHit, pressPosition, PressBeganOverUI) = (Hit, Input.PointerPosition, Hit is not null);
        clickTarget = Handlers.Nearest<IClickHandler>(Hit);
        pressDeactivations = (clickTarget ?? Hit)?.Deactivations ?? 0;
        // Runs the deselect and select handlers before any handler hears of the down.
        CanvasPointer.Selected = Handlers.Nearest<ISelectHandler>(Hit);
        var target = Handlers.Nearest<IPressHandler>(Hit);
        Handlers.TellAll(target, Describe(), static (handler, pointer) => handler.OnPointerDown(pointer), pressed);
    }

    private void Drag(PointerEvent pointer)
    {
        // Without a press pressHit is null and nobody is asked. Clearing the click target below
        // keeps the release from clicking after a drag.
        if (dragged is null && Handlers.Ask<IDragHandler>(pressHit, pointer, WantsDrag) is { } taker)
        {
            (dragged, clickTarget) = (taker, null);
            pressHit = ((Component)taker).SceneObject;
            pressDeactivations = pressHit.Deactivations;
            // All pressed handlers sit on one object, so the first stands for them. A button
            // inside a scroll view gets its up as the view takes over; a widget that handles both
            // press and drag stays pressed until the release.
            if (pressed is [Component first, ..] && first.SceneObject != pressHit)
            {
                EndPress(pointer);
            }

            Handlers.Tell(taker, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        if (dragged is not null)
        {
            Handlers.Tell(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    /// <summary>
    /// The travel must exceed the threshold: at 20, a move of (12, 16) is exactly 20 long and isn't
    /// enough yet.
    /// </summary>
    private static bool WantsDrag(IDragHandler handler, PointerEvent pointer) =>
        pointer.Travel.Length() > handler.DragThreshold && handler.WantsDrag(pointer);

    private void Release(PointerEvent pointer)
    {
        // Decided before EndPress, which clears the click target.
        var clicked = clickTarget == Handlers.Nearest<IClickHandler>(Hit) ? clickTarget : null;
        EndPress(pointer);
        EndDrag(pointer);
        Handlers.TellAll<IClickHandler>(clicked, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void EndPress(PointerEvent pointer)
    {
        foreach (var each in pressed)
        {
            Handlers.Tell(each, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        }

        pressed.Clear();
        clickTarget = null;
    }

    private void EndDrag(PointerEvent pointer)
    {
        // Cleared before the call, so IsDragging is already false inside OnDragEnd.
        var ended = dragged;
        (dragged, pressHit) = (null, null);
        if (ended is not null)
        {
            Handlers.Tell(ended, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        }
    }
}
