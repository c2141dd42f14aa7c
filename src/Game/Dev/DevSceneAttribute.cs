using System.Reflection;

namespace Sugarloft.Game;

/// <summary>
/// Marks the template of a scene that only developers open, with <c>./play --scene NAME</c>. The template itself is
/// registered as any scene is, under <see cref="Scenes.Folder"/> and the same name.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class DevSceneAttribute(string name, string about) : Attribute
{
    public string Name { get; } = name;

    /// <summary>One line on what the scene is for, shown when a name is not known.</summary>
    public string About { get; } = about;
}

/// <summary>The developers' scenes of the given assemblies, by name.</summary>
public static class DevScenes
{
    public static IReadOnlyList<DevSceneAttribute> In(params Assembly[] assemblies) =>
        [.. assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(method => method.GetCustomAttribute<DevSceneAttribute>())
            .OfType<DevSceneAttribute>()
            .OrderBy(scene => scene.Name, StringComparer.Ordinal)];
}
