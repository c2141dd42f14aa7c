/*
 * Checks in which frame routines, waits and awaited work go on. Steps notes "before", yields the
 * wait it was given and then notes "after", so the diary shows whether that wait has ended, while
 * the run's frames and clock move it along.
 */
namespace Sugarloft.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly List<string> diary = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_no_wait_ends_in_the_same_frame()
    {
        var owner = new SceneObject("Owner").Add(new Witness([]));
        owner.During = hook =>
        {
            // Cleared first so that only the first hook to arrive starts the routine; later hooks
            // would otherwise start more.
            owner.During = null;
            owner.StartRoutine(Steps(Wait.Seconds(0)));
            Assert.Equal(["before"], diary);
        };

        run.Step();
        // Even a wait of 0 seconds lasts until the following frame, so "after" must still be
        // missing here.
        Assert.Equal(["before"], diary);
        run.Step();
        Assert.Equal(["before", "after"], diary);
    }

    [Fact]
    public void Even_a_brief_switch_off_stops_an_objects_routines()
    {
        var owner = new SceneObject("Owner").Add(new Witness([]));
        owner.StartRoutine(Steps(Wait.Frame));

        owner.SceneObject.SetActive(false);
        // Switching on again does not revive the routine, even though no frame passed in between.
        owner.SceneObject.SetActive(true);
        run.Step(3);

        Assert.Equal(["before"], diary);
    }

    [Fact]
    public void Real_time_waits_go_on_while_game_time_stands_still_and_tags_stop_them()
    {
        Time.Scale = 0;
        Routines.After(Wait.Seconds(1), () => diary.Add("game"));
        Routines.After(Wait.RealSeconds(1), () => diary.Add("real"));
        Routines.After(Wait.RealSeconds(1), () => diary.Add("killed"), "save");

        // Only the tagged wait is stopped. The untagged real-time one ends within the two seconds,
        // while the game-time one stands still at scale 0.
        Routines.Kill("save");
        run.Wait(2);

        Assert.Equal(["real"], diary);
    }

    [Fact]
    public void Awaited_work_from_another_thread_resumes_inside_a_frame()
    {
        var work = new TaskCompletionSource();
        var resumedOn = 0;
        run.Runtime.Invoke(async () =>
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });

        var worker = new Thread(work.SetResult);
        worker.Start();
        // Join makes certain the work is finished before the check, so the 0 below shows that the
        // continuation was held for a frame and not run on the worker.
        worker.Join();
        Assert.Equal(0, resumedOn);

        run.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    private IEnumerator<Wait> Steps(Wait wait)
    {
        diary.Add("before");
        yield return wait;
        diary.Add("after");
    }
}
