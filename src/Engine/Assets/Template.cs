namespace Sugarloft.Engine;

/// <summary>Marks a static, parameterless method that builds a subtree as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>A recipe for a subtree: a function that builds it and binds its components' fields.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path => path;

    /// <summary>The last part of the path, which every copy is named.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a copy under the parent, keeping its local placement, and then wakes it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Templates.Build(BuildNamed, parent);

    private SceneObject BuildNamed()
    {
        var root = build();
        root.Name = Name;
        root.Origin = this;
        return root;
    }
}
