/*
 * Both demos start from a fixed number, raise it by one with Change and keep it with Save and
 * Load. The tests read the label after each step, then reopen the scene on the same data folder to
 * see that the saved number returns and that the game's own folder stays empty.
 */
using Sugarloft.Samples;

namespace Sugarloft.Game.Tests.Samples;

/// <summary>The two save demos, played by their buttons.</summary>
public sealed class SaveDemoTests
{
    [Fact]
    public void The_plain_save_demo_keeps_its_level_across_a_restart()
    {
        using var run = SampleRuns.Open(LocalSaveDemo.SceneName);
        Assert.Equal("Lv:10", run.Read("Level"));

        run.Tap("Change").Step();
        Assert.Equal("Lv:11", run.Read("Level"));
        run.Tap("Save").Step();
        // Change raises the level to 12 unsaved, so reading 11 proves that Load brought the saved
        // value back.
        run.Tap("Change").Tap("Load").Step();
        Assert.Equal("Lv:11", run.Read("Level"));

        SampleRuns.Reopen(run, LocalSaveDemo.SceneName);
        Assert.Equal("Lv:11", run.Read("Level"));
        Assert.Empty(SampleRuns.GameFiles(run));
    }

    [Fact]
    public void Loading_before_any_save_keeps_what_each_demo_shows()
    {
        using var plain = SampleRuns.Open(LocalSaveDemo.SceneName);
        // With no save to load, the shown 11 must stay and not fall back to the starting 10.
        plain.Tap("Change").Tap("Load").Step();
        Assert.Equal("Lv:11", plain.Read("Level"));

        using var container = SampleRuns.Open(LocalSaveUserDataDemo.SceneName);
        container.Tap("Change").Tap("Load").Step();
        Assert.Equal("Lv:101", container.Read("Gold"));
    }

    [Fact]
    public void The_player_data_demo_saves_the_gold_it_shows_and_loads_it_back()
    {
        using var run = SampleRuns.Open(LocalSaveUserDataDemo.SceneName);
        Assert.Equal("Lv:100", run.Read("Gold"));

        // Two changes save 102 and a third shows 103, so the saved and the shown gold differ
        // before Load is tapped.
        run.Tap("Change").Tap("Change").Tap("Save").Step();
        run.Tap("Change").Step();
        Assert.Equal("Lv:103", run.Read("Gold"));
        run.Tap("Load").Step();
        Assert.Equal("Lv:102", run.Read("Gold"));

        SampleRuns.Reopen(run, LocalSaveUserDataDemo.SceneName);
        Assert.Equal("Lv:102", run.Read("Gold"));
        Assert.Empty(SampleRuns.GameFiles(run));
    }
}
