/*
 * Checks the event roulette and the tickets that pay for it. BeginRoulette sets the limits and
 * starts the event, and the first switch into the event's mode hands out the starting tickets and
 * daily ad spins. Tickets then charge with the clock and are brought up to date when
 * Roulette.Currency is read, while the slots empty through SetRewarded.
 */
namespace Sugarloft.Game.Tests;

public sealed class EventRouletteTests : EventRecords
{
    private static BigNum Tickets => Data.User.Currency!.EventMinigame;

    /// <summary>
    /// Each test starts from 3 tickets, one more for every 600 seconds and 2 ad spins a day; only
    /// the cap differs.
    /// </summary>
    private void BeginRoulette(int cap)
    {
        BeginEvents(defines: $$"""
            DV_EVENT_ROULETTE_START_SPIN: {_value: 3}, DV_EVENT_ROULETTE_SPIN_MAX_COUNT: {_value: {{cap}}},
            DV_EVENT_ROULETTE_SPIN_CHARGING_SECOND: {_value: 600}, DV_EVENT_ROULETTE_ADS_DAILY_ROULETTE_SPIN_COUNT: {_value: 2}
            """);
        Event.PostStart();
    }

    [Fact]
    public void The_first_entry_of_an_event_sets_the_roulette_up_once()
    {
        BeginRoulette(cap: 10);
        // The first entry must set the balance to 3, not add to these 7 and make 10.
        Data.User.Currency!.EventMinigame.Add(new BigNum(7));

        SwitchMode(Event.ModeType);
        Assert.Equal(new BigNum(3), Tickets);
        Assert.Equal(2, Roulette.RemainDailyAdsCount);

        Roulette.SubRemainDailyAdsCount();
        // One ticket and one ad spin are used, so a second set-up on the way back in would show as
        // 3 and 2 instead of 2 and 1.
        Data.User.Currency!.EventMinigame.Sub(new BigNum(1));
        SwitchMode(ModeType.Scenario);
        SwitchMode(Event.ModeType);
        Assert.Equal((new BigNum(2), 1), (Tickets, Roulette.RemainDailyAdsCount));

        Roulette.OnNewDay();
        Assert.Equal(2, Roulette.RemainDailyAdsCount);
    }

    [Fact]
    public void Tickets_charge_by_whole_periods_and_the_part_run_still_counts()
    {
        BeginRoulette(cap: 10);
        SwitchMode(Event.ModeType);

        // 1500 seconds hold two whole periods of 600, so 3 + 2 = 5 tickets, with 300 seconds
        // already run towards the next.
        Run.Clock.Advance(1500);
        Assert.Equal(5, Roulette.Currency.GetTicket());
        Assert.Equal(TimeSpan.FromSeconds(300), Roulette.Currency.GetRemainTime());

        // 300 + 299 is one second short of a period. The earlier reading must not have thrown away
        // the 300 seconds already run.
        Run.Clock.Advance(299);
        Assert.Equal(5, Roulette.Currency.GetTicket());
        Run.Clock.Advance(1);
        Assert.Equal(6, Roulette.Currency.GetTicket());
    }

    [Fact]
    public void A_clock_set_back_charges_nothing_and_waits_one_whole_period_from_then()
    {
        BeginRoulette(cap: 10);
        SwitchMode(Event.ModeType);
        // A use time in the future is what a clock set back leaves behind. Counted plainly, the
        // wait would be 1600 seconds; it must be 600 from now.
        Roulette.Currency.useTime = UtilTime.Now + TimeSpan.FromSeconds(1000);

        Assert.Equal(3, Roulette.Currency.GetTicket());
        Assert.Equal(TimeSpan.FromSeconds(600), Roulette.Currency.GetRemainTime());
        Run.Clock.Advance(600);
        Assert.Equal(4, Roulette.Currency.GetTicket());
    }

    [Fact]
    public void Charging_stops_at_the_cap()
    {
        BeginRoulette(cap: 5);
        SwitchMode(Event.ModeType);
        Data.User.Currency!.EventMinigame.Add(new BigNum(1));

        // Three periods pass, but from 4 tickets only one fits under the cap of 5.
        Run.Clock.Advance(1800);
        Assert.Equal(5, Roulette.Currency.GetTicket());
        Assert.Equal(5, Roulette.Currency.GetTicket());
        // At the cap the start of charging is cleared, so time spent with full tickets does not
        // build up.
        Assert.False(Roulette.Currency.useTime.IsValid());

        // Adding through Roulette.Currency respects the cap as well: 5 + 4 stays 5.
        Roulette.Currency.Add(4);
        Assert.Equal(new BigNum(5), Tickets);
    }

    [Fact]
    public void A_drawn_out_roulette_cannot_spin()
    {
        BeginRoulette(cap: 10);
        Assert.Equal((new BigNum(1), 1), (Roulette.GetCost(), Roulette.GetSpinTurn()));

        Roulette.SetRewarded(Roulette.rouletteList[0]);
        Roulette.SetRewarded(Roulette.rouletteList[1]);
        Assert.True(Roulette.CanSpin());
        Roulette.SetRewarded(Roulette.rouletteList[0]);
        // Slot 0 held two and is empty by now, so this call counts for nothing: the rewards stay
        // at 2 + 1 = 3 and the next turn is the fourth.
        Roulette.SetRewarded(Roulette.rouletteList[0]);

        Assert.False(Roulette.CanSpin());
        Assert.Equal(3, Roulette.GetRewardCount());
        Assert.Equal(4, Roulette.GetSpinTurn());
    }
}
