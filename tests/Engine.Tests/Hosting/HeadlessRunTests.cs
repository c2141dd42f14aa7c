namespace Sugarloft.Engine.Tests;

public sealed class HeadlessRunTests : HeadlessRunTest
{
    /// <summary>
    /// A test runner may put a context of its own over the run's for the test method and wait, once the method returns,
    /// for everything posted through it. A call that the game leaves waiting past the last frame must not be posted there.
    /// </summary>
    [Fact]
    public void What_the_game_awaits_between_frames_resumes_in_a_frame_and_never_through_the_runners_context()
    {
        var runners = new CountingContext(SynchronizationContext.Current!);
        SynchronizationContext.SetSynchronizationContext(runners);
        Run.Step();

        SynchronizationContext? frames = null;
        Run.Runtime.Invoke(() => frames = SynchronizationContext.Current);
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var resumedIn = new List<SynchronizationContext?>();
        var waiting = Resume(answer.Task, resumedIn);
        var server = new Thread(answer.SetResult);
        server.Start();
        server.Join();

        Assert.False(waiting.IsCompleted);
        Run.Step();
        Assert.True(waiting.IsCompletedSuccessfully);
        Assert.Same(frames, Assert.Single(resumedIn));
        Assert.Equal(0, runners.Posts);
    }

    private static async Task Resume(Task answer, List<SynchronizationContext?> resumedIn)
    {
        await answer;
        resumedIn.Add(SynchronizationContext.Current);
    }

    private sealed class CountingContext(SynchronizationContext inner) : SynchronizationContext
    {
        private int posts;

        public int Posts => Volatile.Read(ref posts);

        public override void Post(SendOrPostCallback d, object? state)
        {
            Interlocked.Increment(ref posts);
            inner.Post(d, state);
        }
    }
}
