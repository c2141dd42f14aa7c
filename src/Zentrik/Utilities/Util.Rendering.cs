namespace Zentrik;

public static partial class Util
{
    /// <summary>Moves every mesh below the object to a render queue, and folds their sorting orders into it.</summary>
    /// <param name="update">Whether each later mesh is offset by how far its queue lay below the first one's.</param>
    public static void SetRenderInfo(SceneObject? obj, int renderQueue, bool update)
    {
        if (!obj.IsAlive())
            return;

        int? firstQueue = null;
        foreach (var renderer in obj.GetAllInChildren<MeshRenderer>())
        {
            firstQueue ??= renderer.RenderQueue;
            renderer.RenderQueue = renderQueue + (update ? firstQueue.Value - renderer.RenderQueue : 0);
            if (renderer.SortingOrder > 0)
                (renderer.RenderQueue, renderer.SortingOrder) = (renderQueue + renderer.SortingOrder, 0);
        }
    }

    /// <summary>Whether the object's box, moved by the offset, lies wholly outside the main camera's view.</summary>
    /// <param name="inner">Scales how far the side, the top and bottom, and the depth planes lie from the world's origin.</param>
    public static bool IsOutofView(SceneObject obj, Vector3 offset, Vector3 inner) =>
        IsOutofView(obj.Get<SolidBox>()!.WorldBounds, offset, inner);

    /// <summary>The same for the object's flat shape.</summary>
    public static bool IsOutofView2D(SceneObject obj, Vector3 offset, Vector3 inner) =>
        IsOutofView(obj.Get<FlatShape>()!.WorldBounds, offset, inner);

    private static bool IsOutofView(Bounds bounds, Vector3 offset, Vector3 inner)
    {
        // Turned to the camera's axes, each pair of planes is a range of one coordinate.
        var camera = Camera.Main!;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.SceneObject.Rotation));
        var box = (bounds with { Center = bounds.Center + offset }).Transform(toView);
        var eye = Vector3.Transform(camera.SceneObject.Position, toView);
        var min = (eye + new Vector3(-camera.HalfSize, camera.Near)) * inner;
        var max = (eye + new Vector3(camera.HalfSize, camera.Far)) * inner;
        return Vector3.LessThanAny(box.Max, min) || Vector3.GreaterThanAny(box.Min, max);
    }
}
