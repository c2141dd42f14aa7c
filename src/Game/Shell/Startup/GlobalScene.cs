namespace Sugarloft.Game;

/// <summary>The first scene: the managers that live for the whole run, and the boot object, which wakes last.</summary>
public static class GlobalScene
{
    [Template(Scenes.Folder + SceneNames.Global)]
    private static SceneObject Build()
    {
        var manager = new UIManager();
        var ui = CoverLayouts.Build(manager).With(manager);
        return new SceneObject(SceneNames.Global).Holding(
            ui,
            new SceneObject("GameAccessManager").With(new GameAccessManager()),
            new SceneObject("StartGame").With(new StartGame()));
    }
}
