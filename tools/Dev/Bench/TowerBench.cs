using System.Diagnostics;
using System.Runtime;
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

    /// <summary>
    /// Plays and draws until the runtime has settled: it counts calls and recompiles the code it finds hot on a thread of its
    /// own, which takes wall time, so the minute of play the bench steps through in under a second leaves most of a frame's
    /// code still waiting for its final form. A game played for hours has long since had it. Returns the frames it took, and
    /// whether the runtime settled in them.
    /// </summary>
    public static (int Frames, bool Settled) Settle(HeadlessRun run, GameWindow window, Renderer renderer, SmoothingGovernor governor)
    {
        const int Round = 60;
        const int Rounds = 40;
        // A round in which the runtime compiles fewer methods than this is settled: what is left is code that runs once in a
        // while, as the tower's events come round.
        const int Quiet = 20;
        for (var round = 1; ; round++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            for (var frame = 0; frame < Round; frame++)
            {
                window.PollEvents();
                var began = Stopwatch.GetTimestamp();
                var picture = run.Draw();
                var listed = Stopwatch.GetElapsedTime(began);
                run.Step();
                began = Stopwatch.GetTimestamp();
                renderer.Draw(picture, window.Width, window.Height, run.Clock.Seconds);
                window.Present();
                governor.Note((listed + Stopwatch.GetElapsedTime(began)).TotalSeconds);
                renderer.Smoothing = governor.Smoothing;
            }

            var settled = JitInfo.GetCompiledMethodCount() - compiled < Quiet;
            if (settled || round == Rounds)
                return (round * Round, settled);
        }
    }

    /// <summary>
    /// The median of updates with nothing drawn between them: what the game's own work costs. Run one after another, the
    /// update finds its code and data still close at hand. Run a frame apart, it finds them gone even though nothing was
    /// drawn meanwhile: the rest of the machine has used the caches in the pause. The window's update comes right after the
    /// listing of the picture, which reads many of the same objects, and costs less than the paused one.
    /// </summary>
    public static double UpdatesAloneMs(HeadlessRun run, int frames, TimeSpan apart)
    {
        var times = new List<double>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            if (apart > TimeSpan.Zero)
            {
                Thread.Sleep(apart);
            }

            var began = Stopwatch.GetTimestamp();
            run.Step();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return Figures.Median(times);
    }

    /// <summary>
    /// Plays and draws as the window's loop does: the last frame's picture listed, the next frame played, then the picture
    /// drawn and shown. The smoothing is given up as it would be on a driver that can't keep up.
    /// </summary>
    public static Frames Play(HeadlessRun run, GameWindow window, Renderer renderer, SmoothingGovernor governor, int frames)
    {
        var (updates, draws, bytes) = (new List<double>(frames), new List<double>(frames), new List<double>(frames));
        var (triangles, drawCalls) = (0, 0);
        var worstDraws = (Meshes: 0, Layers: 0, Batches: 0);
        var (listing, rendering, stepBytes) = (new List<double>(frames), new List<double>(frames), new List<double>(frames));
        for (var frame = 0; frame < frames; frame++)
        {
            window.PollEvents();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var began = Stopwatch.GetTimestamp();
            var picture = run.Draw();
            var listed = Stopwatch.GetElapsedTime(began);
            listing.Add(listed.TotalMilliseconds);

            var listedBytes = GC.GetAllocatedBytesForCurrentThread();
            began = Stopwatch.GetTimestamp();
            run.Step();
            updates.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            stepBytes.Add(GC.GetAllocatedBytesForCurrentThread() - listedBytes);

            began = Stopwatch.GetTimestamp();
            renderer.Draw(picture, window.Width, window.Height, run.Clock.Seconds);
            rendering.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            window.Present();
            var drawn = listed + Stopwatch.GetElapsedTime(began);
            draws.Add(drawn.TotalMilliseconds);
            governor.Note(drawn.TotalSeconds);
            renderer.Smoothing = governor.Smoothing;
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);

            triangles = Math.Max(triangles, picture.TriangleCount);
            if (renderer.Stats.DrawCalls > drawCalls)
                (drawCalls, worstDraws) = (renderer.Stats.DrawCalls, (renderer.Stats.MeshDraws, renderer.Stats.LayerDraws, renderer.Stats.BatchDraws));
        }

        var spread = updates.Order().ToArray();
        Console.Error.WriteLine($"update: a tenth of the frames under {spread[frames / 10]:0.###} ms, a tenth over {spread[frames * 9 / 10]:0.###} ms");
        Console.Error.WriteLine($"draw: list {Figures.Median(listing):0.###} ms, renderer {Figures.Median(rendering):0.###} ms");
        Console.Error.WriteLine($"allocations: over 1 KB in {bytes.Count(each => each > 1024)} of {frames} frames, largest {bytes.Max():0} bytes, "
            + $"{stepBytes.Sum() * 100 / Math.Max(1, bytes.Sum()):0}% of them in the update");
        Console.Error.WriteLine($"draw calls: {worstDraws.Meshes} of meshes, {worstDraws.Layers} of layers, {worstDraws.Batches} of the canvas");
        return new Frames(Figures.Median(updates), Figures.Median(bytes), bytes.Average(), Figures.Median(draws), triangles, drawCalls);
    }
}
