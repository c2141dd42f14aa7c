using System.Diagnostics;
using Raylib_cs;
using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>Frames of the nine-floor tower in the open window: the update, what it allocates, and the drawing.</summary>
internal static class TowerBench
{
    public const int Width = 540;
    public const int Height = 960;

    public readonly record struct Frames(double UpdateMs, double AllocMedian, double AllocMean, double DrawMs, int Triangles, int DrawCalls);

    /// <summary>The window, shown at the bench's size.</summary>
    public static GameWindow OpenWindow()
    {
        var window = new GameWindow("Sugarloft bench", Width, Height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    /// <summary>An empty picture, drawn and shown: what the window itself costs on this machine.</summary>
    public static double EmptyDrawMs(GameWindow window, Renderer renderer, int frames)
    {
        var picture = new DrawList();
        var times = new List<double>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            window.PollEvents();
            var watch = Stopwatch.StartNew();
            renderer.Draw(picture, window.Width, window.Height, 0);
            window.Present();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return Figures.Median(times);
    }

    public static Frames Play(HeadlessRun run, GameWindow window, Renderer renderer, int frames)
    {
        var (updates, draws, bytes) = (new List<double>(frames), new List<double>(frames), new List<double>(frames));
        var (triangles, drawCalls) = (0, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            window.PollEvents();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            run.Step();
            updates.Add(watch.Elapsed.TotalMilliseconds);

            watch.Restart();
            var picture = run.Draw();
            renderer.Draw(picture, window.Width, window.Height, run.Clock.Seconds);
            window.Present();
            draws.Add(watch.Elapsed.TotalMilliseconds);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);

            triangles = Math.Max(triangles, picture.TriangleCount);
            drawCalls = Math.Max(drawCalls, renderer.Stats.DrawCalls);
        }

        return new Frames(Figures.Median(updates), Figures.Median(bytes), bytes.Average(), Figures.Median(draws), triangles, drawCalls);
    }
}
