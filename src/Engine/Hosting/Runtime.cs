using System.Globalization;

namespace Sugarloft.Engine;

/// <summary>
/// One run of the game: its objects, clocks and every value that would otherwise be static.
/// A run belongs to the thread that made it, and disposing it leaves nothing behind.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A longer silence between two frames means the machine slept or stalled, and counts as a pause.</summary>
    public const double PauseGapSeconds = 3;

    [ThreadStatic]
    private static Runtime? current;

    private readonly Runtime? outer = current;
    private readonly MainThreadContext continuations = new();
    private object?[] locals = new object?[256];
    private bool hasFocus = true;

    public Runtime(Host host)
    {
        Host = host;
        Clock = new FrameClock(host.Clock);
        Random = new Random(host.RandomSeed);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public static bool Exists => current is not null;

    public Host Host { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then calls <see cref="Quit"/> and closes.</summary>
    public bool IsQuitRequested { get; private set; }

    internal FrameClock Clock { get; }

    internal Random Random { get; }

    internal ObjectWorld World { get; } = new();

    internal InputState Input { get; } = new();

    internal RoutineScheduler Scheduler { get; } = new();

    public static void RequestQuit() => Current.IsQuitRequested = true;

    /// <summary>
    /// Set by <see cref="RequestMemoryReclaim"/> until the host takes it with <see cref="TakeMemoryReclaim"/>. A host that runs
    /// for long, as the window does, then gives the memory that the garbage of the last while holds back to the system.
    /// </summary>
    public bool IsMemoryReclaimRequested { get; private set; }

    /// <summary>
    /// Says that a lot of garbage has just been left behind, as building a whole scene leaves it, and that a pause to collect it
    /// would go unseen now.
    /// </summary>
    public static void RequestMemoryReclaim() => Current.IsMemoryReclaimRequested = true;

    /// <summary>True once for each request.</summary>
    public bool TakeMemoryReclaim()
    {
        var requested = IsMemoryReclaimRequested;
        IsMemoryReclaimRequested = false;
        return requested;
    }

    /// <summary>Switches this thread to this run, for tests that play several games side by side.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs the game's code outside a frame, so that whatever it awaits still resumes inside one.</summary>
    public void Invoke(Action action)
    {
        using var scope = continuations.Install();
        action();
    }

    public void Frame()
    {
        if (IsPaused)
        {
            return;
        }

        using var scope = continuations.Install();
        NoticeSleep();
        Clock.Advance();
        Input.Advance(Host.Input);
        Scenes.Step();
        World.RunStarts();
        CanvasPointer.Step();
        WorldPointer.Step();
        while (Clock.TakeFixedStep())
        {
            World.Run(Hook.FixedUpdate);
        }

        World.Run(Hook.Update);
        Scheduler.Step(RoutinePhase.Update);
        continuations.Drain();
        Tweens.Runner.Step();
        Animators.Step();
        World.Run(Hook.LateUpdate);
        Scheduler.Step(RoutinePhase.LateUpdate);
        CanvasLayout.Flush();
        World.FlushDestroyed();
    }

    /// <summary>Fills the list with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Camera.DrawAll(list);
        CanvasPainter.DrawAll(list);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        using var scope = continuations.Install();
        IsPaused = paused;
        Input.Reset();
        Clock.SkipGap();
        World.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    public void SetFocused(bool focused)
    {
        if (hasFocus == focused)
        {
            return;
        }

        using var scope = continuations.Install();
        hasFocus = focused;
        World.Broadcast(focused ? Hook.Focus : Hook.Blur);
    }

    /// <summary>An orderly exit. A run that is disposed without it was, as far as the game can tell, killed.</summary>
    public void Quit()
    {
        using var scope = continuations.Install();
        World.Broadcast(Hook.Quit);
    }

    public void Dispose()
    {
        continuations.Close();
        foreach (var local in locals)
        {
            (local as IRunSlot)?.Release();
        }

        Array.Clear(locals);
        if (current == this)
        {
            current = outer;
        }
    }

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
        {
            Array.Resize(ref locals, slot * 2);
        }

        return ref locals[slot];
    }

    // Told before any routine steps, or a periodic save would erase the time away.
    private void NoticeSleep()
    {
        if (Clock.FrameCount > 0 && Clock.SecondsSinceLastFrame > PauseGapSeconds)
        {
            SetPaused(true);
            SetPaused(false);
        }
    }
}
