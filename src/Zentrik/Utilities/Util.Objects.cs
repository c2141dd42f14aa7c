namespace Zentrik;

public static partial class Util
{
    /// <summary>Reparents, then sets the world position and rotation and the local scale.</summary>
    public static void TransformIdentity(
        SceneObject? parent, SceneObject trans, Vector3 position = default, Quaternion? rotate = null, Vector3? scale = null)
    {
        // The whole pose is set next, so the move has nothing to keep.
        trans.SetParent(parent);
        (trans.Position, trans.Rotation, trans.LocalScale) = (position, rotate ?? Quaternion.Identity, scale ?? Vector3.One);
    }

    /// <summary>Reparents, then sets the local position, rotation and scale.</summary>
    public static void TransformIdentityLocal(
        SceneObject? parent, SceneObject trans, Vector3 position = default, Quaternion? rotate = null, Vector3? scale = null)
    {
        trans.SetParent(parent);
        SetLocalPose(trans, position, rotate ?? Quaternion.Identity, scale ?? Vector3.One);
    }

    public static void SetInstancingObject(SceneObject? go, SceneObject? parent)
    {
        if (!go.IsAlive() || !parent.IsAlive())
            return;

        go.SetParent(parent);
        go.LocalScale = Vector3.One;
        go.Name = go.Name.Replace("(Clone)", "");
    }

    public static void CopyTransform(SceneObject? src, SceneObject? dest)
    {
        if (src.IsAlive() && dest.IsAlive())
            SetLocalPose(dest, src.LocalPosition, src.LocalRotation, src.LocalScale);
    }

    public static void Destroy(SceneObject? go) => go.OrNull()?.Destroy();

    public static void Destroy(SceneObject? go, float duration)
    {
        if (duration > 0)
            WaitSecond(() => Destroy(go), duration);
        else
            Destroy(go);
    }

    public static void SetActive(SceneObject? go, bool act) => go.OrNull()?.SetActive(act);

    public static void SetActive<T>(T? component, bool act) where T : Component =>
        SetActive(component.OrNull()?.SceneObject, act);

    public static void SetParentActive(SceneObject? go, bool act) => SetActive(go.OrNull()?.Parent, act);

    public static void SetParentActive<T>(T? component, bool act) where T : Component =>
        SetParentActive(component.OrNull()?.SceneObject, act);

    public static void SetActiveRecursively(SceneObject? go, bool isActive)
    {
        if (!go.IsAlive())
            return;

        go.SetActive(isActive);
        for (var i = 0; i < go.Children.Count; i++)
            SetActiveRecursively(go.Children[i], isActive);
    }

    /// <summary>Gives the layer to the object and everything below it.</summary>
    public static void SetLayer(SceneObject? go, int layer)
    {
        if (!go.IsAlive())
            return;

        go.Layer = layer;
        foreach (var child in go.ChildSpan)
            SetLayer(child, layer);
    }

    public static SceneObject? FindChild(SceneObject searchTransform, string name) => searchTransform.Find(name);

    /// <summary>Whether the pivot is the child itself or one of its ancestors.</summary>
    public static bool IsDirectLine(SceneObject? child, SceneObject? pivot) =>
        child.IsAlive() && pivot.IsAlive() && child.IsUnder(pivot);

    /// <summary>Such as /Root/Panel/Button.</summary>
    public static string GetObjectPath(SceneObject go) => $"/{go}";

    /// <summary>The first active object with the path that <see cref="GetObjectPath"/> gives, or null.</summary>
    public static SceneObject? FindObjectByPath(string? path) => string.IsNullOrEmpty(path)
        ? null
        : Scenes.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(go => go.IsActiveInTree && GetObjectPath(go) == path);

    private static void SetLocalPose(SceneObject trans, Vector3 position, Quaternion rotation, Vector3 scale) =>
        (trans.LocalPosition, trans.LocalRotation, trans.LocalScale) = (position, rotation, scale);
}
