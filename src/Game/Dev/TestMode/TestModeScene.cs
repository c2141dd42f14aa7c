namespace Sugarloft.Game;

/// <summary>Starts the game in test mode, with the start screen over the title.</summary>
public static class TestModeScene
{
    public const string Name = "TestMode";
    public const int SortOrder = 950;

    [DevScene(Name, "the game in test mode: the title waits on a screen of this run's test switches")]
    [Template(Scenes.Folder + Name)]
    private static SceneObject Build() => new SceneObject(Name).With(new TestModeBoot());

    /// <summary>The start screen, over the title and under the covers.</summary>
    public static SceneObject BuildScreen()
    {
        var manager = new TestModeManager();
        var frame = Kit.Frame(
            Kit.Title().Showing("Test run"),
            null,
            Kit.Text().Showing("These switches hold for this run only. Set them, then start."),
            Kit.Well().Named("Switches").Spaced(8).Bind(out manager.rtOffset),
            Kit.ButtonRow(Kit.GoButton(null, manager.StartGame).Showing("Start").Named("Start")));
        var inner = Kit.Modal(frame).Named("Inner").Bind(out manager.inner);
        return Kit.Screen("TestModeManager", SortOrder, inner).With(manager);
    }

    /// <summary>Turns test mode on for the run, puts the screen up and loads the game as it always starts.</summary>
    private sealed class TestModeBoot : Component
    {
        protected override void OnWake()
        {
            GlobalData.Data.IsTestMode = true;
            Templates.Build(BuildScreen).KeepAcrossScenes();
        }

        protected override void Start() => Scenes.Load(SugarloftGame.FirstScene);
    }
}
