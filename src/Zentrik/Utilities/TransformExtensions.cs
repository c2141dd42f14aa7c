namespace Zentrik;

/// <summary>Moves an object under a parent and resets its pose, in one call.</summary>
public static class TransformExtensions
{
    /// <inheritdoc cref="Util.TransformIdentity"/>
    public static void Identity(
        this SceneObject trans, SceneObject? parent,
        Vector3 position = default, Quaternion? rotate = null, Vector3? scale = null) =>
        Util.TransformIdentity(parent, trans, position, rotate, scale);

    /// <inheritdoc cref="Util.TransformIdentityLocal"/>
    public static void IdentityLocal(
        this SceneObject trans, SceneObject? parent,
        Vector3 position = default, Quaternion? rotate = null, Vector3? scale = null) =>
        Util.TransformIdentityLocal(parent, trans, position, rotate, scale);
}
