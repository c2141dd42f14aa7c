namespace Sugarloft.Game.Tests;

/// <summary>The covers that the first scene makes, for tests that start the game without it.</summary>
public static class TestCovers
{
    public static UILoading Build()
    {
        var manager = new UIManager();
        CoverLayouts.Build(manager).With(manager);
        return manager.Loading;
    }
}
