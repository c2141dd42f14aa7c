using System.Collections.Concurrent;
using System.Reflection;

namespace Sugarloft.Engine;

/// <summary>The run's templates, by resource path.</summary>
public static class Templates
{
    private static readonly RunLocal<Dictionary<string, Template>> byPath = new(() => []);
    private static readonly ConcurrentDictionary<Assembly, Lazy<Template[]>> marked = new();

    public static IEnumerable<Template> All => byPath.Value.Values;

    /// <summary>A later template replaces an earlier one at the same path.</summary>
    public static Template Register(string path, Func<SceneObject> build) => byPath.Value[path] = new Template(path, build);

    /// <summary>Registers every method of the assembly that is marked with <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var template in Marked(assembly))
        {
            byPath.Value[template.Path] = template;
        }
    }

    /// <summary>
    /// Looks through the assembly for its marked methods on another thread, so that <see cref="RegisterAll"/> finds them
    /// found; it waits for a search that is still under way rather than starting its own.
    /// </summary>
    public static Task FindAhead(Assembly assembly) => Task.Run(() => Marked(assembly));

    public static Template? Find(string? path) => path is null ? null : byPath.Value.GetValueOrDefault(path);

    /// <summary>Null when there is no such template.</summary>
    public static SceneObject? Instantiate(string? path, SceneObject? parent = null) => Find(path)?.Instantiate(parent);

    /// <summary>Runs a building function with its objects asleep, and wakes them when the outermost build is complete.</summary>
    public static SceneObject Build(Func<SceneObject> build, SceneObject? parent = null)
    {
        var world = Runtime.Current.World;
        if (world.Building is not null)
        {
            return Place(build(), parent);
        }

        var made = world.Building = [];
        SceneObject root;
        try
        {
            root = Place(build(), parent);
        }
        catch
        {
            made.ForEach(each => each.DestroyNow());
            throw;
        }
        finally
        {
            world.Building = null;
        }

        made.ForEach(each => each.EndDormancy());
        root.SyncActive();
        made.ForEach(each => each.SyncActive());
        return root;
    }

    /// <summary>Makes something that must wake at once even when a template asks for it, such as a manager made on demand.</summary>
    public static T Apart<T>(Func<T> make)
    {
        var world = Runtime.Current.World;
        var building = world.Building;
        world.Building = null;
        try
        {
            return make();
        }
        finally
        {
            world.Building = building;
        }
    }

    private static SceneObject Place(SceneObject root, SceneObject? parent)
    {
        if (parent is not null)
        {
            root.SetParent(parent);
        }

        return root;
    }

    private static Template[] Marked(Assembly assembly) =>
        marked.GetOrAdd(assembly, static each => new Lazy<Template[]>(() => FindMarked(each))).Value;

    private static Template[] FindMarked(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(
               BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where method.ReturnType == typeof(SceneObject)
           let mark = method.GetCustomAttribute<TemplateAttribute>()
           where mark is not null
           select new Template(mark.Path, method.CreateDelegate<Func<SceneObject>>()),
    ];
}
