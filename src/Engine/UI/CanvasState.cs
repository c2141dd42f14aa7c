namespace Sugarloft.Engine;

/// <summary>What the canvases, groups and clips above an object make of it.</summary>
/// <param name="Clip">In screen points; empty when the object is hidden.</param>
public record struct CanvasState(Rect Clip, float Alpha, bool Grey, bool BlocksPointer)
{
    private static CanvasState Open => new(Display.Area, 1, Grey: false, BlocksPointer: true);

    public readonly bool IsVisible => Alpha > 0 && !Clip.IsEmpty;

    /// <summary>The state in which an object is drawn. One that is inactive or on no enabled canvas is not visible.</summary>
    public static CanvasState Of(SceneObject sceneObject)
    {
        if (!sceneObject.IsActiveInTree || sceneObject.GetInParents<Canvas>() is null)
        {
            return default;
        }

        var state = sceneObject.Parent?.GetInParents<Canvas>() is null ? Open : Of(sceneObject.Parent);
        if (sceneObject.Get<Canvas>() is { OverrideSorting: true })
        {
            state.Clip = Display.Area;
        }

        state.Apply(sceneObject);
        return state;
    }

    /// <summary>Steps down to a child. False when the child is off, or is drawn in another turn.</summary>
    internal bool Enter(SceneObject child) => child.IsActiveInTree && Apply(child);

    private bool Apply(SceneObject sceneObject)
    {
        var inTurn = true;
        foreach (var component in sceneObject.Components)
        {
            switch (component)
            {
                case CanvasGroup { Enabled: true } group:
                    Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    Grey |= group.Grey;
                    BlocksPointer &= group.BlocksPointer;
                    break;
                case CanvasClip { Enabled: true } clip:
                    Clip = Clip.Intersect(clip.ScreenArea);
                    break;
                case Canvas { Enabled: false }:
                    this = default;
                    return false;
                case Canvas { OverrideSorting: true }:
                    inTurn = false;
                    break;
            }
        }

        return inTurn;
    }
}
