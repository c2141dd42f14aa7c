/*
 * Shared ground for the event tests: it gives the tables, begins the player's records and offers
 * shortcuts to the event records, the clock and the ranking. BeginEvents leaves the event itself
 * unchosen, so a test calls Event.PostStart afterwards. To start on another day, a test calls At
 * before BeginEvents.
 */
using Mirrowtide;

namespace Sugarloft.Game.Tests;

/// <summary>Three events a week or so apart, each with a two-step pass, two rank ranges, a two-slot roulette and its tickets as a reward.</summary>
public abstract class EventRecords : PlayerRecords
{
    /// <summary>
    /// One day lies between the end of an event and the start of the next. The events share their
    /// pass and rank groups, so the same keys return in each and a renewal shows only in the event
    /// key and in the state of the records.
    /// </summary>
    protected const string Calendar = """
        E1: {_index: 1, _modeKey: 'Mode_E', _passGroup: 'P', _rankGroup: 'R', _startTime: '2026-11-20 00:00:00', _endTime: '2026-12-02 00:00:00'},
        E2: {_index: 2, _modeKey: 'Mode_E', _passGroup: 'P', _rankGroup: 'R', _startTime: '2026-12-03 00:00:00', _endTime: '2026-12-10 00:00:00'},
        E3: {_index: 3, _modeKey: 'Mode_E', _passGroup: 'P', _rankGroup: 'R', _startTime: '2026-12-11 00:00:00', _endTime: '2026-12-20 00:00:00'}
        """;

    protected static UserEvent Event => Data.User.Event!;

    protected static UserEventPass Pass => Data.User.EventPass!;

    protected static UserEventRank Rank => Data.User.EventRank!;

    protected static UserEventRoulette Roulette => Data.User.EventRoulette!;

    protected void BeginEvents(string calendar = Calendar, string defines = "")
    {
        Give("Mode", Modes);
        Give("Area", Areas);
        // An empty calendar gives no EventDate rows at all, which is how a test asks for a game
        // without events.
        if (calendar != "")
            Give("EventDate", calendar);
        // The row in group Q belongs to none of the events and must stay out of the pass list.
        Give("EventPass", "p1: {_num: 1, _group: 'P', _normalRewardBundleKey: 'n1', _premiumRewardBundleKey: 'x1'}, " +
            "p2: {_num: 2, _group: 'P'}, other: {_num: 1, _group: 'Q'}");
        Give("EventRank", "r1: {_tier: 1, _group: 'R', _rankMin: 1, _rankMax: 10}, r2: {_tier: 2, _group: 'R', _rankMin: 11, _rankMax: 100}");
        // The drop counts of 2 and 1 make three draws before the roulette is empty.
        Give("EventRoulette", "s1: {_num: 1, _ratio: 1, _dropCount: 2}, s2: {_num: 2, _ratio: 3, _dropCount: 1}");
        Give("Property", "Property_EventPass_All: {_duration: 0, _value: 1}");
        Give("Reward", "Reward_Ticket: {_rewardType: 'Currency', _targetKey: 'Currency_Ticket'}");
        Give("DefineValue", defines);
        Begin();
    }

    /// <summary>
    /// The two styles read a time without a zone as UTC and keep it in UTC; without them the
    /// machine's own time zone could shift the moment.
    /// </summary>
    protected void At(string when) => Run.Clock.UtcNow = DateTime.Parse(when, null,
        System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal);

    protected static void Ranked(int rank) => Data.Game.Network!.SetRankingView(new RankingView { PlayerRank = new() { Rank = rank } });
}
