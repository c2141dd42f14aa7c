namespace Zentrik;

// These look at the canvas as it is now; CanvasPointer.Hovered remembers it from before this frame's clicks.
public static partial class Util
{
    public static PointerEvent EventDataCurrentPosition => new(Input.PointerPosition);

    public static bool IsPointerOverUIObject() => GetPointerOverUIObject() is not null;

    /// <summary>The frontmost widget under the pointer, or null.</summary>
    public static SceneObject? GetPointerOverUIObject() => CanvasPointer.HitTest(EventDataCurrentPosition.Position);
}
