namespace Zentrik;

public static partial class Util
{
    public static Template? LoadTemplate(string? fullName) => Templates.Find(fullName);

    /// <summary>A copy of the template at that path, at the origin and unturned; null when there is none.</summary>
    public static SceneObject? LoadInstantiate(string? fullName) => Clone(LoadTemplate(fullName));

    /// <summary>The same, by its root's component. When the root has no such component, no copy is left behind.</summary>
    public static T? LoadInstantiate<T>(string? fullName) where T : class
    {
        var copy = LoadInstantiate(fullName);
        var component = copy?.Get<T>();
        if (component is null)
            copy?.DestroyNow();
        return component;
    }

    /// <summary>A copy that is already at the position and rotation when it wakes.</summary>
    public static SceneObject? Clone(Template? template, Vector3 pos = default, Quaternion? rot = null) => template is null
        ? null
        : Templates.Build(() =>
        {
            var copy = template.Instantiate();
            (copy.Position, copy.Rotation) = (pos, rot ?? Quaternion.Identity);
            return copy;
        });

    /// <summary>A fresh copy of the template that the object was built from; null for an object made any other way.</summary>
    public static SceneObject? Clone(SceneObject? go, Vector3 pos = default, Quaternion? rot = null) =>
        Clone(go.OrNull()?.Origin, pos, rot);

    /// <summary>The matching component of a fresh copy of the component's object, which keeps the template's pose.</summary>
    public static T? Clone<T>(T? t) where T : Component => t.OrNull()?.SceneObject.Origin?.Instantiate().Get<T>();
}
