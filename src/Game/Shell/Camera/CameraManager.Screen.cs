namespace Sugarloft.Game;

/// <summary>Carries points between the world's camera and the interface, whose root canvas sits at the origin in canvas units.</summary>
public sealed partial class CameraManager
{
    /// <summary>The middle of the screen on the interface, where rewards that belong to no button start their flight.</summary>
    public static Vector3 UICenterPosition => UIWorldPoint(new Vector3(0.5f, 0.5f, 0.5f));

    /// <summary>The interface point over a point of the world; the point itself without a world camera.</summary>
    public static Vector3 TransitionGameToUIWorld(Vector3 position) => Camera.Main is not { } camera
        ? position
        : InterfaceCamera is { } ui
            ? camera.TransformCameraWorldPoint(ui, position) with { Z = 0 }
            : UIWorldPoint(camera.WorldToViewport(position));

    /// <summary>The interface's camera of the mode scene, sized to the screen as it is now; null outside a mode scene.</summary>
    private static Camera? InterfaceCamera
    {
        get
        {
            if (!IsValid || Instance.uiCamera.OrNull() is not { } camera)
                return null;

            camera.Size = Display.Height / 2f;
            return camera;
        }
    }

    /// <summary>Where a viewport point lies on the interface.</summary>
    public static Vector3 UIWorldPoint(Vector3 viewport) =>
        new((viewport.AsVector2() - new Vector2(0.5f)) * Display.Size, 0);

    public static Vector3 UIViewportPoint(Vector3 uiWorld) => new((uiWorld.AsVector2() / Display.Size) + new Vector2(0.5f), 0);
}
