using Sugarloft.Game;
using Sugarloft.Samples;

namespace Sugarloft.Desktop;

/// <summary>Starts the game, or one of the developers' scenes, with or without the developers' console.</summary>
public static class DevStart
{
    /// <summary>Exit code for a scene name that is not known.</summary>
    public const int UnknownScene = 2;

    /// <summary>The developers' scenes of the game and of the framework's samples.</summary>
    public static IReadOnlyList<DevSceneAttribute> Scenes => DevScenes.In(typeof(SugarloftGame).Assembly, typeof(SamplesCatalog).Assembly);

    public static int Play(GameStart start)
    {
        if (start.Scene is not { } asked)
            return DesktopGame.Play(start.Data, start.Network, () => Begin(SugarloftGame.FirstScene, start.Dev, samples: false));

        if (Scenes.FirstOrDefault(scene => string.Equals(scene.Name, asked, StringComparison.OrdinalIgnoreCase)) is not { } known)
            return ListScenes(asked);

        // A scene keeps its saves, preferences and server account apart from the player's own.
        var data = Path.Combine(start.Data, "scenes", known.Name);
        return DesktopGame.Play(data, start.Network, () => Begin(known.Name, start.Dev, samples: true));
    }

    /// <summary>What <c>--scene</c> can open, a line each.</summary>
    public static string SceneList() => string.Join('\n', Scenes.Select(scene => $"  {scene.Name,-22} {scene.About}"));

    private static int ListScenes(string asked)
    {
        Console.Error.WriteLine($"There is no scene \"{asked}\". These can be opened with --scene NAME:\n{SceneList()}");
        return UnknownScene;
    }

    private static void Begin(string scene, bool dev, bool samples)
    {
        if (samples)
            SamplesCatalog.Register();

        SugarloftGame.Start(scene);
        if (dev)
            Runtime.Current.Invoke(DevTools.Install);
    }
}
