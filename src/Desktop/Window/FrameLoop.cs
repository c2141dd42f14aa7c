namespace Sugarloft.Desktop;

/// <summary>
/// Plays a run in the window at 60 frames a second. While the window is minimised it pauses the run and sleeps.
/// </summary>
/// <remarks>
/// Each pass lists the picture of the frame before, plays the next frame, then draws and shows that picture. The list is
/// plain data that the frame can't change, and the frame finds the objects the listing has just read still in the caches,
/// where after the pause and the drawing it would find none of them; the picture shows a frame late, which nobody sees.
/// </remarks>
internal sealed class FrameLoop(GameWindow window, WindowInput input, Renderer renderer, Mixer mixer, Runtime run)
{
    private const double FrameSeconds = 1.0 / 60;
    private const double PollSeconds = 0.004;
    private const int MinimisedMilliseconds = 100;

    private readonly DrawList picture = new();
    private readonly IClock clock = run.Host.Clock;
    private readonly SmoothingGovernor? governor = Gl.IsSoftware ? new SmoothingGovernor() : null;
    private double nextFrameAt;
    private double listingSeconds;
    private bool hasPlayed;

    /// <summary>Returns when the window is closed, the game asks to quit, or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        while (!window.IsCloseRequested && !run.IsQuitRequested && !stop.IsCancellationRequested)
        {
            input.Poll();
            var minimised = window.IsMinimised;

            // Before the notices of a restore or a change of focus, whose hooks may change the game between two frames.
            if (!minimised)
            {
                List();
            }

            SetPaused(minimised);
            if (run.IsPaused)
            {
                Thread.Sleep(MinimisedMilliseconds);
                continue;
            }

            run.SetFocused(window.HasFocus);
            run.Frame();
            hasPlayed = true;
            MemoryReclaim.IfRequested(run);
            Draw();
            WaitForNextFrame();
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == run.IsPaused)
        {
            return;
        }

        run.Host.Log(new LogEntry(LogLevel.Info, paused ? "Minimised." : "Restored."));
        mixer.IsPaused = paused;
        run.SetFocused(false);
        run.SetPaused(paused);
    }

    // Before the first frame there is nothing to list, and the first picture is the background.
    private void List()
    {
        var began = clock.Seconds;
        try
        {
            if (hasPlayed)
            {
                run.Draw(picture);
            }
        }
        catch (Exception exception)
        {
            // What was listed before the fault is still shown, and the game still saves.
            EngineLog.Exception(exception);
        }

        listingSeconds = clock.Seconds - began;
    }

    private void Draw()
    {
        var began = clock.Seconds;
        renderer.Draw(picture, window.Width, window.Height, Time.Real);
        window.Present();
        governor?.Note(listingSeconds + (clock.Seconds - began));
        renderer.Smoothing = governor?.Smoothing ?? EdgeSmoothing.Multisampled;
    }

    // Polling goes on meanwhile, because Raylib keeps only the last wheel notch and pointer position of each poll.
    private void WaitForNextFrame()
    {
        nextFrameAt = Math.Max(nextFrameAt + FrameSeconds, clock.Seconds);
        while (nextFrameAt - clock.Seconds is > 0.001 and var left)
        {
            input.Poll();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, PollSeconds)));
        }
    }
}
