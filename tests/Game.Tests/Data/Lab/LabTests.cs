/*
 * Checks lab research from start to collected level. StartResearch sets it running, the game clock
 * or CompleteResearch brings it to its end, and AddLevel collects the level and makes the research
 * ready again. The effect is read both from the single research and from the lab, which looks it
 * up by target and effect type. The tables come from the small economy of the base class, apart
 * from one test that gives its own row.
 */
namespace Sugarloft.Game.Tests;

public sealed class LabTests : SmallEconomy
{
    public LabTests() => Begin();

    private static LabData Income => Lab.Get(LabTargetType.Business, LabEffectType.IncomeRate)!;

    [Fact]
    public void A_research_runs_on_the_game_clock_and_is_collected_one_level_up()
    {
        Assert.Equal((0, 0f, true), (Income.Lv, Income.GetEffectValue(), Income.IsReady()));

        Income.StartResearch();
        Run.Clock.Advance(9 * 60);
        Assert.True(Income.IsResearching());
        Assert.Equal(TimeSpan.FromMinutes(1), Income.GetRemainTime());
        Assert.Equal(NoticeMarkType.None, Lab.GetNoriceMarkType());

        // The first research takes 10 minutes, and it counts as complete only when the clock is
        // past the end, hence the extra millisecond.
        Run.Clock.Advance(60.001);
        Assert.True(Income.IsResearchComplete());
        Assert.Equal(NoticeMarkType.New, Lab.GetNoriceMarkType());

        Income.AddLevel();
        Assert.Equal((1, 0.5f, true), (Income.Lv, Income.GetEffectValue(), Income.IsReady()));
        Assert.Equal(0.5f, Lab.GetEffectValue(LabTargetType.Business, LabEffectType.IncomeRate));
        Assert.Equal(NoticeMarkType.None, Lab.GetNoriceMarkType());
        // The next research costs 8 and takes 20 minutes where the first took 10, so the cost and
        // time follow the level.
        Assert.Equal(new LabData.Info(0.5f, 8, TimeSpan.FromMinutes(20), false), Income.GetInfo());
    }

    [Fact]
    public void A_speed_up_completes_the_research_as_soon_as_the_clock_moves_on()
    {
        Income.StartResearch();
        // This moves the end to the present moment, which is not yet past, so the research
        // completes at the next tick of the clock.
        Income.CompleteResearch();
        Assert.False(Income.IsResearchComplete());

        Run.Clock.Advance(0.001);
        Assert.True(Income.IsResearchComplete());
    }

    [Fact]
    public void A_research_keeps_running_through_a_restart()
    {
        Income.StartResearch();
        var json = JsonConvertHelper.SerializeObject(User);
        var loaded = JsonConvertHelper.DeserializeObject<UserDatas>(json)!;
        // Eleven minutes pass against a ten minute research, so the loaded copy must have kept
        // when it began.
        Run.Clock.Advance(11 * 60);

        Assert.True(loaded.labScenario!.LabList.Find(data => data.key == Income.key)!.IsResearchComplete());
    }

    [Fact]
    public void The_last_level_is_set_by_the_shortest_of_the_three_lists()
    {
        // Five costs and five times stand against four effect values, so level 4 is the last
        // although a fifth could be paid for.
        Table.Lab.FromJson("""
            {Lab_Long: {_modeType: 'Scenario', _costs: [1, 1, 1, 1, 1], _labTimeMinutes: [1, 1, 1, 1, 1],
                _effectValues: [1, 1, 1, 1]}}
            """);
        var research = new LabData("Lab_Long");

        Assert.Equal([false, true, true], new[] { 3, 4, 5 }.Select(research.IsMaxLevel));
        // Index 5 is past the end of the five-entry lists, and both lookups answer zero instead of
        // throwing.
        Assert.Equal((0, TimeSpan.Zero), (research.GetCost(5), research.GetTime(5)));
    }

    [Fact]
    public void A_pair_no_research_of_the_mode_covers_has_no_effect()
    {
        Assert.Equal(0, Lab.GetEffectValue(LabTargetType.Transport, LabEffectType.IncomeRate));
        // A missing effect adds 0, while as an income rate it becomes 1, so that multiplying by it
        // leaves the income as it was.
        Assert.Equal(1, Business.GetBusinessData("Truck")!.GetLabIncomeRate());
    }
}
