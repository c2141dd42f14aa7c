using Sugarloft.Game.DevConsole;

namespace Sugarloft.Dev;

/// <summary>The developers' tools: the console over the tower, the test-run start and the screen of server calls.</summary>
internal static class DevScreens
{
    [Screen("dev-console")]
    private static void DevConsole(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Scenes.Load(SceneNames.Global);
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree);
        // Past the heads-up display's fade-in.
        run.Wait(2);
        DevTools.Install();
        run.Step();

        run.Press(Engine.Key.BackQuote).Wait(0.6);
        photographer.Take(run, "empty");
        run.Type("AddGold 25k").Press(Engine.Key.Enter).Type("help").Press(Engine.Key.Enter).Type("AddT").Wait(0.3);
        photographer.Take(run);
        run.Press(Engine.Key.BackQuote).Wait(0.6);
        photographer.Take(run, "closed");
    }

    [Screen("dev-testmode")]
    private static void TestMode(Photographer photographer) => OpenScene(photographer, TestModeScene.Name, "Start");

    [Screen("dev-servertest")]
    private static void ServerTest(Photographer photographer) => OpenScene(photographer, ServerTestScene.Name, "Sign in");

    /// <summary>Opens the scene as <c>--scene</c> does, and takes it once the named piece shows.</summary>
    private static void OpenScene(Photographer photographer, string scene, string shown)
    {
        using var run = photographer.EmptyRun();
        Scenes.Load(scene);
        run.WaitFor(shown).Wait(0.6);
        photographer.Take(run);
    }
}
