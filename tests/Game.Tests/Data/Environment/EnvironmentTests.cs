/*
 * Checks the per-mode environment records: offline time and its limits, the piggy bank, and the
 * daily drone gem counts. The constructor supplies the table values before StartGame, since the
 * tests rely on limits that differ between the scenario and the event. Environment reads the
 * records of the current mode, while User.environmentScenario and User.environmentEvent reach
 * either one directly. Offline time needs a mark, which SetOfflineTime moves only while
 * isOfflineCheck is true; entering a mode turns that flag off again.
 */
namespace Sugarloft.Game.Tests;

public sealed class EnvironmentTests : StartedRecords
{
    public EnvironmentTests()
    {
        // The first number is for the scenario and the second for the event, in seconds: two hours
        // and one hour by default, eight and four with the longer-offline property.
        GiveModeValue("DNL_MODE_OFFLINE_DEFAULT_LIMIT_SECOND", 7200, 3600);
        GiveModeValue("DNL_MODE_OFFLINE_MAX_LIMIT_SECOND", 28800, 14400);
        GiveModeValue("DNL_MODE_SHOP_PIGGYBANK_MIN_GEM", 100, 10);
        GiveModeValue("DNL_MODE_SHOP_PIGGYBANK_MAX_GEM", 300, 30);
        GiveValue("DV_ADREWARD_DRON_GEM_DAILY_REWARD_COUNT", 5);
        GiveValue("DV_ADREWARD_DRON_EVENT_GEM_DAILY_REWARD_COUNT", 3);
        Give("Property", """
            Property_IncreaseOfflineTime_Scenario: {_modeType: 1}, Property_IncreaseOfflineTime_Event: {_modeType: -2},
            Property_PiggyBank_Scenario: {_modeType: 1}
            """);
        Give("LockContents", "Lock_PiggyBank: {_contentsType: 3, _modeType: -1, _conditionType: 1, _lockValue: 2}");
        StartGame();
    }

    private static UserEnvironment Environment => Data.User.Environment!;

    /// <summary>
    /// Ten hours away are cut to the two-hour limit, 120 minutes, while 1.5 hours stay below it and
    /// count in full as 90. The property lifts the limit to 480 minutes, still short of the ten
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 120)]
    [InlineData(false, 1.5, 90)]
    [InlineData(true, 10, 480)]
    public void Time_away_counts_up_to_the_limit_of_the_mode(bool longer, double hoursAway, double offlineMinutes)
    {
        if (longer)
            Own("Property_IncreaseOfflineTime_Scenario");
        // A new record has no mark, so offline time is not valid until one has been set.
        Assert.False(Environment.IsOfflineTimeValid());
        Environment.isOfflineCheck = true;
        Environment.SetOfflineTime(Now);

        Pass(TimeSpan.FromHours(hoursAway));

        Assert.True(Environment.IsOfflineTimeValid());
        Assert.Equal(offlineMinutes, Environment.GetOfflineTime().TotalMinutes, 6);
    }

    [Fact]
    public void The_event_has_its_own_offline_limit_and_its_own_longer_offline_property()
    {
        EnterEvent();
        Environment.isOfflineCheck = true;
        Environment.SetOfflineTime(Now);
        Pass(TimeSpan.FromHours(10));
        Assert.Equal(60, Environment.GetOfflineTime().TotalMinutes, 6);

        Own("Property_IncreaseOfflineTime_Scenario");
        // The scenario's property does nothing for the event, so the limit stays at 60 minutes
        // until the event's own property raises it to 240.
        Assert.Equal(60, Environment.GetOfflineTime().TotalMinutes, 6);
        Own("Property_IncreaseOfflineTime_Event");
        Assert.Equal(240, Environment.GetOfflineTime().TotalMinutes, 6);
    }

    [Fact]
    public void The_mark_moves_only_once_offline_earnings_are_settled_and_entering_a_mode_unsettles_them()
    {
        var before = Now;
        Pass(TimeSpan.FromMinutes(5));
        // The flag is still false, so this call is ignored and leaves no mark at all.
        Environment.SetOfflineTime(Now);
        Assert.False(Environment.IsOfflineTimeValid());

        Environment.isOfflineCheck = true;
        Environment.SetOfflineTime(before);
        EnterScenario();

        Assert.False(Environment.isOfflineCheck);
        // Entering the mode has cleared the flag, so the old mark must stay. Moving it here would
        // lose the time away before it had been paid out.
        Environment.SetOfflineTime(Now);
        Assert.Equal(before, (DateTime)Environment.offlineTime);
    }

    [Fact]
    public void A_clock_set_back_before_the_mark_gives_no_offline_time()
    {
        Environment.isOfflineCheck = true;
        Environment.SetOfflineTime(Now);

        // The mark now lies three hours ahead of the clock. The negative difference is returned as
        // zero, so it cannot take earnings away.
        SetClockBack(TimeSpan.FromHours(3));

        Assert.Equal(TimeSpan.Zero, Environment.GetOfflineTime());
    }

    [Fact]
    public void The_piggy_bank_fills_to_its_maximum_and_shows_its_mark_while_it_can_be_bought()
    {
        var piggy = Environment.PiggyBank;
        // 250 lies between the minimum of 100 and the maximum of 300, so the bank can be bought.
        // CanPurchase does not look at the lock; the notice mark does.
        piggy.AddGem(250);
        Assert.True(piggy.CanPurchase());
        Assert.False(piggy.GetNoticeMark()); // locked in area 1

        GoToArea(2);
        Assert.True(piggy.GetNoticeMark());

        // 250 + 100 would be 350, and the bank stops at 300.
        piggy.AddGem(100);
        Assert.Equal(300, (int)piggy.gem);

        Own("Property_PiggyBank_Scenario");
        Assert.False(piggy.GetNoticeMark());
    }

    [Fact]
    public void Below_the_minimum_the_piggy_bank_cannot_be_bought()
    {
        // Area 2 opens the bank, so the amount, one gem short of the minimum, is all that holds
        // the mark back.
        GoToArea(2);
        Environment.PiggyBank.AddGem(99);

        Assert.False(Environment.PiggyBank.CanPurchase());
        Assert.False(Environment.PiggyBank.GetNoticeMark());
    }

    [Fact]
    public void Each_environment_has_its_daily_drone_gems_and_a_new_day_resets_both_records_bound_or_not()
    {
        // Both records are written directly, although only one belongs to the current mode, to
        // show that the new day reaches the other as well.
        User.environmentScenario!.dronGemRewardCount = 2;
        User.environmentEvent!.dronGemRewardCount = 1;
        // This value is not a daily one and serves as the control: the new day must leave it true.
        User.environmentEvent.IsMaxLevelUp = true;

        User.OnNewDay();

        Assert.Equal((0, 0), ((int)User.environmentScenario.dronGemRewardCount, (int)User.environmentEvent.dronGemRewardCount));
        Assert.Equal((5, 3), (User.environmentScenario.GetDronGemDailyCount(), User.environmentEvent.GetDronGemDailyCount()));
        Assert.True(User.environmentEvent.IsMaxLevelUp);
    }

    [Fact]
    public void A_new_event_keeps_the_piggy_bank_the_hearts_the_mark_and_the_drone_count()
    {
        EnterEvent();
        Environment.PiggyBank.AddGem(20);
        Environment.Heart.HeartExchange();
        Environment.dronGemRewardCount = 2;
        // The flag is needed to set the mark. The event reset keeps that mark but clears the flag,
        // so the mark cannot move again until the flag is set anew.
        Environment.isOfflineCheck = true;
        Environment.SetOfflineTime(Now);

        User.OnResetEvent();

        Assert.Equal(
            (20, 1, 2), ((int)Environment.PiggyBank.gem, Environment.Heart.exchangeCount, (int)Environment.dronGemRewardCount));
        Assert.True(Environment.IsOfflineTimeValid());
        Assert.False(Environment.isOfflineCheck);
    }
}
