/*
 * Checks how the day counter and the new-day event follow midnight, time away and a clock set
 * back. Start makes a listening game state current, loads the data and initializes the timers, and
 * the tests compare Account.day with the messages heard.
 */
namespace Sugarloft.Game.Tests;

public sealed class DayChangeTests : HeadlessRunTest
{
    public DayChangeTests() => Start();

    [Fact]
    public void Two_midnights_in_one_run_give_two_new_days()
    {
        // The clock starts at 09:00. A frame of 30 s and a refresh every 11th frame see midnight within six minutes.
        Run.Wait((15 * 3600) + 400, frameSeconds: 30);
        // Fifteen hours lead from 09:00 to midnight, and the extra 400 seconds leave room for one
        // refresh, which comes every 330.
        Assert.Equal(1, (int)Data.User.Account!.day);
        Run.Wait(24 * 3600, frameSeconds: 30);
        Assert.Equal(2, (int)Data.User.Account!.day);
        Assert.Equal(2, newDays.Count);
        Assert.True(TimerManager.Instance.IsTimer(TimerName.DayChange));
    }

    [Fact]
    public void Three_days_away_give_one_daily_reset_at_the_mode_start()
    {
        Run.Step();
        Data.SaveForceData();
        Run.Restart(secondsAway: 3 * 24 * 3600);
        Start();

        Assert.Equal(3, (int)Data.User.Account!.day);
        // The counter moves by all three days, but the event is sent once, not once per day.
        Assert.Single(newDays);
        Run.Wait(2);
        Assert.Single(newDays);
    }

    [Fact]
    public void A_clock_set_back_never_lowers_the_day()
    {
        Run.Wait((15 * 3600) + 400, frameSeconds: 30);
        Run.Clock.UtcNow = Run.Clock.UtcNow.AddDays(-2);
        TimerManager.Instance.StartNewDayProcess(0);
        Assert.Equal(1, (int)Data.User.Account!.day);
        Assert.Single(newDays);
    }

    private static List<string> newDays => ((Listener)GameStateManager.Instance.GetCurrentState()!).Heard;

    private static void Start()
    {
        // The listener must be current before the timers initialize, or a reset announced at that
        // moment would go unheard.
        GameStateManager.Instance.SetNextStateImmediately<Listener>();
        Data.Initialize();
        TimerManager.Instance.Initialize();
    }

    private sealed class Listener : BaseGameState
    {
        public List<string> Heard { get; } = [];

        public override void OnEvent(EventMessage message) => Heard.Add(message.Msg);
    }
}
