namespace Sugarloft.Engine;

/// <summary>A scene is the template "Scenes/" + its name. Loading one destroys every root that isn't kept across scenes.</summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    private static readonly RunLocal<string> activeName = new(() => "");
    private static readonly RunLocal<Queue<SceneLoad>> loads = new(() => new Queue<SceneLoad>());

    public static string ActiveName => activeName.Value;

    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.World.Roots;

    /// <summary>Loads at once. An unknown name is logged and leaves the current scene alone.</summary>
    public static void Load(string name)
    {
        if (FindScene(name) is not { } scene)
        {
            return;
        }

        foreach (var root in Roots.Where(root => !root.OutlivesScene).ToList())
        {
            root.DestroyNow();
        }

        activeName.Value = name;
        scene.Instantiate();
    }

    /// <summary>Loads over the next frames, after any earlier background load. Null for an unknown name.</summary>
    public static SceneLoad? LoadInBackground(string name)
    {
        if (FindScene(name) is null)
        {
            return null;
        }

        var load = new SceneLoad(name);
        loads.Value.Enqueue(load);
        return load;
    }

    /// <summary>The first component of a class on an active object, or null.</summary>
    public static T? FindActive<T>() where T : class
    {
        foreach (var root in Runtime.Current.World.Roots)
        {
            if (root.IsActiveInTree && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal static void Step()
    {
        if (loads.Value.TryPeek(out var load) && load.Step())
        {
            loads.Value.Dequeue();
        }
    }

    private static Template? FindScene(string name)
    {
        var scene = Templates.Find(Folder + name);
        if (scene is null)
        {
            EngineLog.Error($"There is no scene named \"{name}\".");
        }

        return scene;
    }
}
