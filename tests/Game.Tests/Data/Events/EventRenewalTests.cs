/*
 * Checks when the stored event gives way to another. Both Event.PostStart and Event.OnNewDay may
 * renew it, so each test moves the clock and then calls one of them. An event that is over can
 * still be held by a pass or rank reward not yet taken, by a ranking not yet known at start, or by
 * its own world being played. Once it is renewed, the pass, rank and roulette records start afresh
 * for the new event.
 */
namespace Sugarloft.Game.Tests;

public sealed class EventRenewalTests : EventRecords
{
    [Fact]
    public void The_first_start_takes_the_running_event_and_builds_its_records()
    {
        BeginEvents();
        Event.PostStart();

        Assert.Equal("E1", Event.eventDateKey);
        Assert.Equal(ModeType.EventThemePark, Event.ModeType);
        Assert.Equal(["p1", "p2"], Pass.EventPassList.Select(data => data.key));
        Assert.Equal(["r1", "r2"], Rank.EventRankRewardList.Select(data => data.key));
        // The remaining counts are the _dropCount values of the two slots.
        Assert.Equal([2, 1], Roulette.rouletteList.Select(data => (int)data.remainCount));
        Assert.False(Event.IsClosed());
    }

    [Fact]
    public void A_new_day_in_the_same_event_changes_nothing()
    {
        BeginEvents();
        Event.PostStart();
        // Slot 0 goes from 2 to 1, a mark that would be lost if the records were built again.
        Roulette.SetRewarded(Roulette.rouletteList[0]);

        Run.Clock.Advance(3600 * 10);
        Event.OnNewDay();

        Assert.Equal("E1", Event.eventDateKey);
        Assert.Equal(1, (int)Roulette.rouletteList[0].remainCount);
    }

    [Fact]
    public void The_next_event_waits_until_the_last_ones_pass_and_rank_rewards_are_taken()
    {
        BeginEvents();
        Event.PostStart();
        // Place 5 falls in the first range, 1 to 10, so a rank reward is due besides the pass.
        Ranked(5);
        // E1 ended on 2 December and E2 has been running since the 3rd, so only the untaken
        // rewards hold E1 back.
        At("2026-12-04 00:00:00");

        Event.OnNewDay();
        Assert.Equal("E1", Event.eventDateKey);

        // Taking one of the two rewards is not enough; the rank reward still holds the event.
        Pass.SetRewarded(true);
        Event.OnNewDay();
        Assert.Equal("E1", Event.eventDateKey);

        Rank.SetRewarded(true);
        Event.OnNewDay();
        Assert.Equal("E2", Event.eventDateKey);
        // The claims and the ranking belonged to the event just left, so none of them may carry
        // over into E2.
        Assert.False(Pass.isRewarded);
        Assert.False(Rank.isRewarded);
        Assert.False(Data.Game.Network!.IsRankingValid);
    }

    [Fact]
    public void A_start_before_the_ranking_is_known_keeps_the_last_event_for_its_rank_reward()
    {
        BeginEvents();
        Event.PostStart();
        Pass.SetRewarded(true);
        At("2026-12-04 00:00:00");

        // At start no ranking is held yet; renewing now would let a rank reward still due lapse unseen.
        Event.PostStart();
        Assert.Equal("E1", Event.eventDateKey);

        // The ranking is known now, but place 5 earns a reward that has not been taken, so E1 is
        // still held.
        Ranked(5);
        Event.OnNewDay();
        Assert.Equal("E1", Event.eventDateKey);

        // Once the ranking is known and nothing is due, the event moves on, at start as at any other time.
        Ranked(500);
        // Place 500 lies beyond the last range, which ends at 100, so no rank reward is due.
        Event.PostStart();
        Assert.Equal("E2", Event.eventDateKey);

        // Paid, it moves on at start without waiting for the ranking.
        Pass.SetRewarded(true);
        Rank.SetRewarded(true);
        At("2026-12-12 00:00:00");
        Event.PostStart();
        Assert.Equal("E3", Event.eventDateKey);
    }

    [Fact]
    public void An_event_missed_whole_is_passed_over_even_with_rewards_left()
    {
        BeginEvents();
        Event.PostStart();
        // E1 is over, E2 has come and gone, and E3 is running. Waiting for untaken rewards holds
        // only until the following event has passed too.
        At("2026-12-12 00:00:00");

        Event.OnNewDay();

        Assert.True(Event.IsRewardPass());
        Assert.Equal("E3", Event.eventDateKey);
    }

    [Fact]
    public void A_clock_set_back_keeps_the_event_being_played()
    {
        // Set before the records begin, so that the player's first event is E2.
        At("2026-12-05 00:00:00");
        BeginEvents();
        Event.PostStart();
        Pass.SetRewarded(true);
        Roulette.SetRewarded(Roulette.rouletteList[1]);

        // This day lies inside E1, so a choice made by date alone would go back to E1 and wipe the
        // progress in E2.
        At("2026-11-25 00:00:00");
        Event.OnNewDay();

        Assert.Equal("E2", Event.eventDateKey);
        Assert.Equal(0, (int)Roulette.rouletteList[1].remainCount);
        Assert.True(Pass.isRewarded);
    }

    [Fact]
    public void The_event_is_not_renewed_under_its_own_running_world()
    {
        BeginEvents();
        Event.PostStart();
        // With the pass collected and no ranking held, the mode being played is the only thing
        // left that can stop the renewal.
        Pass.SetRewarded(true);
        SwitchMode(Event.ModeType);
        var quests = Data.User.Quest;
        At("2026-12-04 00:00:00");

        Event.OnNewDay();
        Assert.Equal("E1", Event.eventDateKey);
        Assert.True(Event.IsClosed());
        // The same object shows that the records of the world being played were not replaced under
        // it.
        Assert.Same(quests, Data.User.Quest);

        SwitchMode(ModeType.Scenario);
        Event.OnNewDay();
        Assert.Equal("E2", Event.eventDateKey);
    }

    /// <summary>
    /// The event can be missing in two ways: the calendar has no rows, or its only row has already
    /// ended.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("E0: {_index: 1, _modeKey: 'Mode_E', _startTime: '2026-01-01 00:00:00', _endTime: '2026-02-01 00:00:00'}")]
    public void With_no_event_in_the_calendar_the_event_is_closed(string calendar)
    {
        BeginEvents(calendar);

        Event.PostStart();
        Event.OnNewDay();

        Assert.Equal("", Event.eventDateKey);
        Assert.True(Event.IsClosed());
        Assert.False(Event.CanOpen());
        Assert.False(Event.CanClose());
        Assert.Null(Event.TableModeData);
    }

    [Fact]
    public void An_event_opens_at_its_start_and_closes_at_its_end()
    {
        // Two seconds before E2 starts. E1 is already over, so E2 is stored ahead of its start.
        At("2026-12-02 23:59:58");
        BeginEvents();
        Event.PostStart();

        // CanOpen is true while the start is still ahead and CanClose while the end is still
        // ahead, so before the start both hold.
        Assert.Equal(("E2", true, true), (Event.eventDateKey, Event.CanOpen(), Event.CanClose()));
        Assert.Equal(TimeSpan.FromSeconds(2), Event.GetOpenRemainTime());

        Run.Clock.Advance(2);
        Assert.Equal((false, true, false), (Event.CanOpen(), Event.CanClose(), Event.IsClosed()));

        // The end time itself no longer belongs to the event.
        At("2026-12-10 00:00:00");
        Assert.True(Event.IsClosed());
    }
}
