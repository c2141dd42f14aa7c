/*
 * Checks the income booster: its levels, its timer, its share of offline time and its separation
 * by mode. The constructor must supply the minutes, rates and offline limits before StartGame, and
 * the tests then raise the booster and move the clock by hand. Booster reads the environment of
 * the current mode, so entering the event or the scenario changes which booster the same name
 * gives.
 */
namespace Sugarloft.Game.Tests;

public sealed class BoosterTests : StartedRecords
{
    public BoosterTests()
    {
        // The lists are read by level, the first entry for level one: 30 minutes at rate 2, then
        // 60 at 3, then 180 at 5. With no booster the rate is 1.
        GiveValueList("DVL_BOOSTER_INCOME_MINUTE_LIST", 30, 60, 180);
        GiveValueList("DVL_BOOSTER_INCOME_RATE_LIST", 2, 3, 5);
        GiveModeValue("DNL_MODE_OFFLINE_DEFAULT_LIMIT_SECOND", 7200, 3600);
        StartGame();
    }

    private static BoosterData Booster => Data.User.Environment!.Booster;

    [Fact]
    public void A_second_raise_within_the_time_gives_level_two_with_its_full_time_from_the_raise()
    {
        Assert.Equal((1f, 2f, false), (Booster.GetIncomeRate(), Booster.GetNextBoosterIncomeRate(), Booster.IsBooster()));

        Booster.AddBooster();
        Assert.Equal((30, 2f), (Booster.GetRemainTime().TotalMinutes, Booster.GetIncomeRate()));

        Pass(TimeSpan.FromMinutes(10));
        Assert.Equal(20, Booster.GetRemainTime().TotalMinutes);
        Booster.AddBooster();

        // The 20 minutes left over are replaced and not added, so level two has its own 60 and not
        // 80.
        Assert.Equal((2, 60), (Booster.Count, Booster.GetRemainTime().TotalMinutes));
        Assert.Equal((3f, 5f), (Booster.GetIncomeRate(), Booster.GetNextBoosterIncomeRate()));
    }

    [Fact]
    public void A_booster_that_runs_out_falls_to_level_zero_and_keeps_its_last_level()
    {
        Booster.AddBooster();
        Booster.AddBooster();
        // The time passed equals the full 60 minutes, so this also shows that the booster is
        // already over at the exact end.
        Pass(TimeSpan.FromMinutes(60));

        Assert.Equal(1f, Booster.GetIncomeRate());
        Assert.Equal((0, 2, false), (Booster.Count, Booster.LastCount, Booster.IsBooster()));
        // The last level is kept for offline earnings, so the offline rate is still that of level
        // two.
        Assert.Equal(3f, Booster.GetOfflineIncomeRate());
        Assert.Equal(TimeSpan.Zero, Booster.GetMaxTime());
    }

    [Fact]
    public void At_the_top_level_a_raise_only_restarts_the_timer()
    {
        for (var i = 0; i < 3; i++)
            Booster.AddBooster();
        // This leaves 80 of 180 minutes. The fourth raise finds no higher level and only sets the
        // timer back to 180.
        Pass(TimeSpan.FromMinutes(100));

        Booster.AddBooster();

        Assert.Equal((3, 180), (Booster.Count, Booster.GetRemainTime().TotalMinutes));
        Assert.Equal((5f, 5f), (Booster.GetIncomeRate(), Booster.GetNextBoosterIncomeRate()));
    }

    [Fact]
    public void A_clock_set_back_runs_the_booster_for_its_full_time_and_no_longer()
    {
        Booster.AddBooster();
        // Subtracting the times directly would now leave two days and 30 minutes. The remainder is
        // held to the level's 30 minutes and counts down from the new clock time.
        SetClockBack(TimeSpan.FromDays(2));

        Assert.Equal(30, Booster.GetRemainTime().TotalMinutes);
        Pass(TimeSpan.FromMinutes(10));
        Assert.Equal(20, Booster.GetRemainTime().TotalMinutes);
        Pass(TimeSpan.FromMinutes(20));
        Assert.False(Booster.IsBooster());
    }

    [Theory]
    [InlineData(2, 20, 180, 40)] // ran out 40 minutes after the mark
    [InlineData(3, 0, 180, 120)] // still running when the two-hour limit ends
    [InlineData(1, 60, 180, 0)] // had run out before the mark
    public void Offline_the_booster_counts_from_the_mark_to_its_end_within_the_limit(
        int level, int markAfterMinutes, int awayMinutes, int boostedMinutes)
    {
        for (var i = 0; i < level; i++)
            Booster.AddBooster();
        var environment = Data.User.Environment!;
        Pass(TimeSpan.FromMinutes(markAfterMinutes));
        // The offline mark is accepted only while this flag is true, so it is set first.
        environment.isOfflineCheck = true;
        environment.SetOfflineTime(Now);

        // In the first row level two has 40 of its 60 minutes left at the mark, so 40 are boosted.
        // In the second, 180 are left but the two-hour limit cuts them to 120.
        Restart(TimeSpan.FromMinutes(awayMinutes));

        Assert.Equal(boostedMinutes, Booster.GetOfflineTime().TotalMinutes, 6);
        Assert.Equal(boostedMinutes > 0, Booster.IsOfflineBooster());
        Assert.Equal(new[] { 2f, 3f, 5f }[level - 1], Booster.GetOfflineIncomeRate());
    }

    [Fact]
    public void A_new_event_takes_the_event_booster_away_and_leaves_the_scenarios()
    {
        Booster.AddBooster();
        EnterEvent();
        Booster.AddBooster();
        Booster.AddBooster();

        User.OnResetEvent();

        // The event is still the current mode here, so this reads the event's booster; the
        // scenario's has to be entered before it can be checked.
        Assert.Equal(0, Booster.Count);
        EnterScenario();
        Assert.Equal(1, Booster.Count);
    }
}
