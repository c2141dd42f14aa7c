namespace Sugarloft.Engine;

/// <summary>Routes the pointer to the canvas's handlers, once a frame and before any update.</summary>
public static class CanvasPointer
{
    /// <summary>How far a press travels before it can become a drag.</summary>
    public const float DragThreshold = 20;

    private static readonly RunLocal<PointerRouter> router = new(() => new PointerRouter());
    private static readonly RunLocal<(SceneObject? Target, int Deactivations)> selected = new();

    /// <summary>
    /// What was under the pointer before this frame's handlers ran, so a click that closes a popup still counts.
    /// </summary>
    public static SceneObject? Hovered => router.Value.Hit;

    public static bool IsOverUI => Hovered is not null;

    /// <summary>Whether the press that is held, or was last made, began on a widget.</summary>
    public static bool PressBeganOverUI => router.Value.PressBeganOverUI;

    public static bool IsDragging => router.Value.IsDragging;

    /// <summary>
    /// The object that has the player's attention. A press moves it to the nearest select handler, or to nothing; being
    /// switched off loses it.
    /// </summary>
    public static SceneObject? Selected
    {
        get => selected.Value is ({ } target, var deactivations) && target.Deactivations == deactivations ? target : null;
        set
        {
            var previous = Selected;
            if (previous != value)
            {
                selected.Value = (value, value?.Deactivations ?? 0);
                Handlers.TellAll<ISelectHandler>(previous, default, static (handler, _) => handler.OnDeselect());
                Handlers.TellAll<ISelectHandler>(value, default, static (handler, _) => handler.OnSelect());
            }
        }
    }

    /// <summary>The topmost object that takes the pointer at a screen point, or null.</summary>
    public static SceneObject? HitTest(Vector2 screen) => new HitTester(screen).Find();

    internal static void Step() => router.Value.Step();
}
