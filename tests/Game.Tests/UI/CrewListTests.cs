/*
 * Shows the crew list alone in a headless run set to Korean and turns the wheel to its end, to
 * prove that a few cells serve all the workers and that names follow the language.
 */
namespace Sugarloft.Game.Tests;

public sealed class CrewListTests
{
    [Fact]
    public void The_wheel_brings_the_last_cats_into_a_few_recycled_entries_in_the_players_language()
    {
        // The language tag goes in with the host, before the game registers and the context copies
        // its system language, so the list is built in Korean from the start.
        using var run = new HeadlessRun(adjust: host => host with { LanguageTag = "ko" });
        SugarloftGame.Register();
        ZentrikContext.SystemLanguage = GlobalData.SystemLanguage;
        var closed = 0;
        var popup = Templates.Build(() => Kit.Screen("Crew", 0, CrewList.Build(CrewList.Workers, () => closed++)));
        run.Wait(0.5);
        var list = popup.GetInChildren<CrewList>()!.List;
        var first = list.ActiveCells.Cast<CrewEntry>().ToList();
        Assert.Equal(["Unit_3_0", "Unit_4_0"], first.Take(2).Select(entry => entry.Look!.UnitKey));
        Assert.Contains(popup.GetAllInChildren<Label>(), label => label.Text == "트러플");

        for (var notch = 0; notch < 10; notch++)
        {
            // The pause after each notch lets the list move and refill its cells before the next.
            run.WheelAt(list.CanvasRect.ScreenArea.Center, -1).Wait(0.2);
        }

        var last = list.ActiveCells.Cast<CrewEntry>().ToList();
        Assert.Equal("Unit_10_0", last[^1].Look!.UnitKey);
        // Inactive cells are counted too, so spare ones kept aside cannot hide a list that builds
        // one per worker.
        Assert.True(popup.GetAllInChildren<CrewEntry>(includeInactive: true).Count() < CrewList.Workers.Count(), "Every entry has a cell.");
        Assert.Contains(popup.GetAllInChildren<Label>(), label => label.Text == "스프링클");
        Assert.Empty(run.TakeErrors());
    }
}
