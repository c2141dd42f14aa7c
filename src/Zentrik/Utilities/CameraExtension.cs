namespace Zentrik;

/// <summary>Lines up things that two cameras show, such as a UI effect over a world object.</summary>
public static class CameraExtension
{
    /// <summary>The point that the destination shows where the source shows this one, at the same depth.</summary>
    public static Vector3 TransformCameraWorldPoint(this Camera source, Camera destination, Vector3 position) =>
        destination.ViewportToWorld(source.WorldToViewport(position));
}
