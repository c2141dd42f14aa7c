/*
 * Pins down when keyed timers refresh, complete and close. A timer is set under a key, given its
 * callbacks and started by OnBuild; frames are then run by hand and the callbacks counted.
 * Realtime timers follow UtilTime.Now, the corrected clock tested at the end, and setting a key
 * already in use closes the timer that held it.
 */
namespace Sugarloft.Game.Tests;

public sealed class TimerTests : HeadlessRunTest
{
    private static TimerManager Timers => TimerManager.Instance;

    [Fact]
    public void Building_writes_the_text_at_once_and_the_first_refresh_comes_next_frame()
    {
        List<double> shown = [];
        var timer = Timers.SetTimerRealtime("Booster", UtilTime.Now, 60, reflashFrame: 10);
        timer.AddEvent(shown.Add);
        timer.OnBuild();
        Assert.Single(shown);

        Run.Step();
        Assert.Equal(2, shown.Count);
        // With reflashFrame 10 the refresh skips ten frames and comes on the eleventh, so these
        // ten show nothing new.
        Run.Step(10);
        Assert.Equal(2, shown.Count);
        Run.Step();
        Assert.Equal(3, shown.Count);
    }

    [Fact]
    public void A_runtime_timer_completes_past_its_duration_and_a_realtime_one_at_it()
    {
        int runtime = 0, realtime = 0;
        Timers.SetTimerRuntime("AdReward", 0, 0.5).AddComplete(() => runtime++).OnBuild();
        Timers.SetTimerRealtime("Lab", UtilTime.Now, 0.5, 0).AddComplete(() => realtime++).OnBuild();

        // Two frames of 0.25 reach exactly 0.5 seconds. The realtime timer completes there, while
        // the runtime one must go past it and completes at 0.75.
        Run.Step(2, frameSeconds: 0.25);
        Assert.Equal((0, 1), (runtime, realtime));
        Run.Step(1, frameSeconds: 0.25);
        Assert.Equal((1, 1), (runtime, realtime));
        Assert.False(Timers.IsTimer("AdReward"));
        Assert.False(Timers.IsTimer("Lab"));
    }

    [Fact]
    public void A_loop_of_two_completes_three_times_and_closes_once()
    {
        int completes = 0, closes = 0;
        var timer = Timers.SetTimerRealtime("Roulette", UtilTime.Now, 0, 0);
        // The 2 counts repeats after the first run, which gives three completions. With a duration
        // of zero they all fit into five frames.
        timer.SetLoop(TimerLoopType.Loop, 2).AddComplete(() => completes++).AddClose(() => closes++);
        timer.OnBuild();

        Run.Step(5);
        Assert.Equal((3, 1), (completes, closes));
        Assert.Null(Timers.GetTimer("Roulette"));
    }

    [Fact]
    public void A_timer_armed_again_under_its_key_inside_its_completion_survives()
    {
        int completes = 0;
        // The completion arms the same key again, ending at about 1, 2 and 3 seconds, hence three
        // completions in 3.5. Cleaning up the finished timer must not remove the one just armed.
        void Arm() => Timers.SetTimerRealtime("Period", UtilTime.Now, 1, 0).AddComplete(() =>
        {
            completes++;
            Arm();
        }).OnBuild();
        Arm();

        Run.Wait(3.5);
        Assert.Equal(3, completes);
        Assert.True(Timers.IsTimer("Period"));
        Assert.True(Routines.IsRunning("Period"));
    }

    [Fact]
    public void Arming_a_running_key_closes_the_old_timer_and_only_the_new_callbacks_fire()
    {
        List<string> heard = [];
        var first = Timers.SetTimerRealtime("Event", UtilTime.Now, 1, 0);
        first.AddComplete(() => heard.Add("old")).AddClose(() => heard.Add("old closed"));
        first.OnBuild();
        Run.Step();

        var second = Timers.SetTimerRealtime("Event", UtilTime.Now, 1, 0);
        second.AddComplete(() => heard.Add("new"));
        second.OnBuild();
        // The timer object is reused, so its old callbacks must be cleared when it is set again.
        // Otherwise "old" would be heard as well.
        Assert.Same(first, second);
        Run.Wait(1.5);
        Assert.Equal(["old closed", "new"], heard);
    }

    [Fact]
    public void Stopping_runs_the_close_once_and_a_key_of_the_other_kind_is_replaced()
    {
        int closes = 0;
        Timers.SetTimerRealtime("Heart", UtilTime.Now, 10, 0).AddClose(() => closes++).OnBuild();
        Timers.StopTimer("Heart");
        Timers.StopTimer("Heart");
        Run.Wait(11);
        Assert.Equal(1, closes);

        Timers.SetTimerRealtime("Mixed", UtilTime.Now, 10, 0).AddClose(() => closes++).OnBuild();
        // A runtime timer cannot reuse the realtime one, so the old timer is closed, raising
        // closes to 2, and the new one takes the key.
        var runtime = Timers.SetTimerRuntime("Mixed", 0, 10);
        Assert.Equal(2, closes);
        Assert.Same(runtime, Timers.GetTimer("Mixed"));
    }

    [Fact]
    public void Callbacks_are_added_once_and_a_realtime_timer_counts_on_through_a_pause()
    {
        int completes = 0;
        // Both AddComplete calls need the same delegate for the second to be recognised as a
        // duplicate, so it is held in a variable.
        Action complete = () => completes++;
        var timer = Timers.SetTimerRealtime("Booster", UtilTime.Now, 600, 10);
        timer.AddComplete(complete).AddComplete(complete).OnBuild();

        Run.Minimise(601);
        // Twelve frames are enough to include a refresh, which comes every eleventh frame, and it
        // finds the 600 seconds already over.
        Run.Step(12);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void The_corrected_clock_adds_the_real_time_since_it_was_set()
    {
        Run.Step();
        var noon = new DateTime(2027, 3, 4, 12, 0, 0, DateTimeKind.Utc);
        UnbiasedTime.Instance.SetServerTime(noon);
        Run.Wait(5);
        Assert.Equal(noon.AddSeconds(5), UtilTime.Now, TimeSpan.FromMilliseconds(20));
    }
}
