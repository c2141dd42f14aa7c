namespace Sugarloft.Game;

public sealed partial class CameraManager
{
    /// <summary>How far in front of the camera the point lies that tapped figures look at.</summary>
    private const float LookPointDistance = 8;

    private SceneObject? mainLookPoint;

    /// <summary>The point near the world camera that a tapped cat turns its head to; it moves with the camera.</summary>
    public SceneObject offsetMainCameraLocation =>
        mainLookPoint ??= new SceneObject("LookPoint", mainCamera.SceneObject) { LocalPosition = new Vector3(0, 0, LookPointDistance) };
}
