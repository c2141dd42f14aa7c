namespace Sugarloft.Game;

/// <summary>A heads-up view of the area screen: it shows its own root while its state is entered, not a canvas of its own.</summary>
public class AreaHudView<T> : IUIBaseView<T>
    where T : class
{
    public SceneObject? goRoot;

    public override void OnActive() => goRoot?.SetActive(true);

    public override void OnInactive() => goRoot?.SetActive(false);

    /// <summary>A world point as it shows on the canvas, or null without a world camera.</summary>
    public static Vector2? ToCanvas(Vector3 world) => CameraManager.Instance?.mainCamera is { } camera ? camera.WorldToScreen(world) : null;

    /// <summary>Puts a piece pinned to the bottom-left of the screen at a canvas point.</summary>
    public static void Place(SceneObject piece, Vector2 point) => piece.GetOrAdd<CanvasRect>().AnchoredPosition = point;
}
