namespace Sugarloft.Engine;

/// <summary>Ways to look through the scene tree. Order is depth first, an object before its children.</summary>
public static class SceneSearch
{
    /// <summary>True for the ancestor itself too.</summary>
    public static bool IsUnder(this SceneObject sceneObject, SceneObject ancestor) =>
        sceneObject == ancestor || (sceneObject.Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Looks at the object itself first.</summary>
    public static T? GetInParents<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.Get<T>() ?? sceneObject.Parent?.GetInParents<T>();

    /// <summary>Looks at the object itself first, and passes over children that are switched off unless asked.</summary>
    public static T? GetInChildren<T>(this SceneObject sceneObject, bool includeInactive = false) where T : class
    {
        var found = sceneObject.Get<T>();
        foreach (var child in sceneObject.ChildSpan)
        {
            found ??= includeInactive || child.IsActive ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public static List<T> GetAllInChildren<T>(this SceneObject sceneObject, bool includeInactive = false) where T : class =>
        [.. sceneObject.Subtree(includeInactive).SelectMany(each => each.Components.ToArray()).OfType<T>()];

    /// <summary>The first object of that name below this one, switched on or not.</summary>
    public static SceneObject? Find(this SceneObject sceneObject, string name) =>
        sceneObject.Subtree(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>The object and everything below it.</summary>
    public static IEnumerable<SceneObject> Subtree(this SceneObject sceneObject, bool includeInactive = false) =>
        sceneObject.Children
            .Where(child => includeInactive || child.IsActive)
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(sceneObject);
}
