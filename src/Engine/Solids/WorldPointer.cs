namespace Sugarloft.Engine;

/// <summary>Sends taps to the nearest <see cref="SolidBox"/>. Widgets block a tap and a drag cancels it.</summary>
public static class WorldPointer
{
    private static readonly RunLocal<(SolidBox? Box, Vector2 At)> press = new();

    /// <summary>The nearest box that the main camera shows at a screen point, whatever the canvas draws over it.</summary>
    public static SolidBox? Pick(Vector2 screen) => Camera.Main is { } camera && Display.Area.Contains(screen)
        ? SolidBox.Cast(camera.ScreenToRay(screen), camera.Far - camera.Near, camera.LayerMask)?.Box
        : null;

    internal static void Step()
    {
        var point = Input.PointerPosition;
        if (Input.PointerDown)
        {
            press.Value = (CanvasPointer.PressBeganOverUI ? null : Pick(point), point);
        }

        if (press.Value is not ({ } box, var at))
        {
            return;
        }

        var dragged = Vector2.Distance(at, point) > CanvasPointer.DragThreshold;
        if (dragged || !Input.PointerHeld)
        {
            press.Value = default;
        }

        // Not picked again: a figure that walks on during the click was still the one meant.
        if (Input.PointerUp && !dragged && !CanvasPointer.IsOverUI && box.IsRunning)
        {
            box.Tap();
            Handlers.TellAll<IClickHandler>(
                Handlers.Nearest<IClickHandler>(box.SceneObject),
                new PointerEvent(point, PressPosition: at, Hit: box.SceneObject),
                static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }
}
