namespace Sugarloft.Harness;

/// <summary>
/// The engine without a window: a manual clock, seeded random numbers and a temporary data folder.
/// An error in the log fails the next step, unless the test has claimed it with <see cref="TakeErrors"/>.
/// </summary>
public class HeadlessRun : IDisposable
{
    static HeadlessRun() => ThreadPoolHeadroom.Widen();

    public const double FrameSeconds = 1.0 / 60;

    private readonly TempFolder folder = new();
    private readonly List<LogEntry> errors = [];
    private readonly SynchronizationContext? testContext = SynchronizationContext.Current;
    private readonly DrawList picture = new();
    private SynchronizationContext? frameContext;

    /// <param name="adjust">Changes the host, for instance to real font metrics or another content folder.</param>
    public HeadlessRun(int seed = 1, Func<Host, Host>? adjust = null)
    {
        Audio = new RecordingAudio(Clock);
        var host = new Host
        {
            Clock = Clock,
            RandomSeed = seed,
            Input = Input,
            TextMetrics = new EvenTextMetrics(),
            Audio = Audio,
            DataFolder = folder.Path,
            ContentFolder = Repository.Content,
            Log = Record,
        };
        Runtime = Begin(adjust?.Invoke(host) ?? host);
    }

    public Runtime Runtime { get; private set; }

    public ManualClock Clock { get; } = new();

    public ScriptedInput Input { get; } = new();

    public RecordingAudio Audio { get; }

    public List<LogEntry> Log { get; } = [];

    public string DataFolder => Runtime.Host.DataFolder;

    /// <summary>Runs after each frame of <see cref="Step"/>, for what a window's loop does between the game's frames.</summary>
    public Action<Runtime>? AfterFrame { get; set; }

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        Runtime.MakeCurrent();
        TakeBackTheThread();
        for (var i = 0; i < frames; i++)
        {
            ThrowOnErrors();
            Clock.Advance(frameSeconds);
            Runtime.Frame();
            AfterFrame?.Invoke(Runtime);
        }
    }

    /// <summary>Plays for a while; longer frames get through hours quickly.</summary>
    public void Wait(double seconds, double frameSeconds = FrameSeconds) =>
        Step((int)Math.Ceiling((seconds / frameSeconds) - 1e-6), frameSeconds);

    public void WaitUntil(Func<bool> condition, double limitSeconds = 30)
    {
        for (var end = Clock.Seconds + limitSeconds; !condition(); Step())
        {
            if (Clock.Seconds > end)
            {
                throw new TimeoutException($"Still waiting after {limitSeconds} s of play.");
            }
        }
    }

    /// <summary>
    /// Plays frame after frame until the condition holds, for answers that come from another thread, such as a server's:
    /// the limit is in real time, since the game's clock stands still between frames.
    /// </summary>
    /// <param name="describe">Says what the screen shows when the wait runs out, to tell why.</param>
    public void StepUntilAnswered(
        Func<bool> condition, double limitRealSeconds = 15, double frameSeconds = FrameSeconds, Func<string>? describe = null)
    {
        var end = DateTime.UtcNow.AddSeconds(limitRealSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > end)
            {
                var seen = describe is null ? "" : ", " + describe();
                throw new TimeoutException($"Still waiting after {limitRealSeconds} s of real time{seen}.");
            }

            Step(1, frameSeconds);
            Thread.Sleep(1);
        }
    }

    /// <summary>Plays frame after frame for a while of real time, so that another thread's answers can arrive.</summary>
    public void StepForRealSeconds(double seconds, double frameSeconds = FrameSeconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        StepUntilAnswered(() => DateTime.UtcNow >= end, seconds + 15, frameSeconds);
    }

    /// <summary>Plays until the task has ended, however it ends, or fails after a while of real time.</summary>
    public void StepUntilEnded(Task task, double limitRealSeconds = 15, double frameSeconds = FrameSeconds) =>
        StepUntilAnswered(() => task.IsCompleted, limitRealSeconds, frameSeconds);

    /// <summary>Plays until the task has ended, and throws what it failed with.</summary>
    public void Finish(Task task)
    {
        StepUntilEnded(task);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Plays until the task has ended, and answers its result or throws what it failed with.</summary>
    public T Finish<T>(Task<T> task, double frameSeconds = FrameSeconds)
    {
        StepUntilEnded(task, frameSeconds: frameSeconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public void Minimise(double seconds)
    {
        Runtime.SetFocused(false);
        Runtime.SetPaused(true);
        Clock.Advance(seconds);
        Runtime.SetPaused(false);
        Runtime.SetFocused(true);
        Step();
    }

    /// <summary>Kills the run and begins another on the same data folder. Nothing else survives.</summary>
    public virtual void Restart(double secondsAway = 0)
    {
        ThrowOnErrors();
        Runtime.Dispose();
        Clock.Advance(secondsAway);
        Runtime = Begin(Runtime.Host with { RandomSeed = Runtime.Host.RandomSeed + 1 });
    }

    /// <summary>The picture of the last frame; valid until the next call.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(picture);
        return picture;
    }

    /// <summary>The errors logged since the last step began, which then don't fail the test.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        SynchronizationContext.SetSynchronizationContext(testContext);
        folder.Dispose();
        ThrowOnErrors();
    }

    private Runtime Begin(Host host)
    {
        var runtime = new Runtime(host);

        // Game code that a test calls between frames must resume inside a frame too.
        runtime.Invoke(() => frameContext = SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(frameContext);
        return runtime;
    }

    /// <summary>
    /// The test runner wraps the thread's context for the test method in one of its own, which counts every continuation
    /// posted through it and holds the test open until each has run. Only frames run them, and none come after the test's
    /// last step: a call that the game left waiting (an upload that no one awaits, or a request still out when a check
    /// fails) would keep the test from ever ending. From the first step on, what the game awaits goes to the frames alone.
    /// </summary>
    private void TakeBackTheThread()
    {
        if (SynchronizationContext.Current != frameContext)
        {
            SynchronizationContext.SetSynchronizationContext(frameContext);
        }
    }

    private void Record(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            errors.Add(entry);
        }
    }

    private void ThrowOnErrors()
    {
        if (errors.Count > 0)
        {
            var first = TakeErrors()[0];
            throw new InvalidOperationException($"The game logged an error: {first.Message}", first.Exception);
        }
    }
}
