using System.Diagnostics;
using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <param name="Frames">How many frames of the tower are measured.</param>
/// <param name="Starts">How many warm starts of the game and of the empty window are measured.</param>
/// <param name="StartsOnly">Measures the starts alone.</param>
public sealed record BenchOptions(int Frames, int Starts, bool StartsOnly = false);

/// <summary>Measures the real game and prints one "name value" line for each figure; what was passed over goes to the error stream.</summary>
public static class Bench
{
    private const int EmptyFrames = 240;
    private const double WarmUpSeconds = 60;
    private const int PausedUpdates = 300;

    public static int Run(BenchOptions options, TextWriter output)
    {
        var figures = new Figures();
        using var folder = new TempFolder();

        // The starts first, while this process is still small and the machine is quiet of its work.
        (figures["title_ms"], figures["lobby_ms"], var ready, var gameMemory, figures["empty_start_ms"]) = StartBench.Measure(folder.Path, options.Starts);
        Console.Error.WriteLine($"tower ready for touch after its intro: {ready:0.#} ms");
        // The larger of the game as it ships, with its own server, a few seconds after its start, and this process with the
        // nine floors.
        figures["memory_mb"] = gameMemory;
        Console.Error.WriteLine($"memory: the game {gameMemory:0.#} MB a few seconds after its start");
        if (!options.StartsOnly)
            MeasurePlay(figures, options.Frames);

        foreach (var line in figures.Lines())
            output.WriteLine(line);
        return 0;
    }

    // The tower's frames, its popups and its save, and the number type's sums, in this process.
    private static void MeasurePlay(Figures figures, int frameCount)
    {
        using (var window = TowerBench.OpenWindow())
        {
            using var renderer = new Renderer(entry => Console.Error.WriteLine($"renderer: {entry.Message}"));
            figures["empty_draw_ms"] = TowerBench.EmptyDrawMs(window, renderer, EmptyFrames);

            using var tower = BenchGame.NineFloors();

            // A minute of play first, in which every floor's stack has stood at each of its heights and has its meshes, as in a
            // tower that has run a while; then frames drawn until the runtime has given the hot code its final form, and a few
            // seconds more, so that every glyph and sprite is in its atlas. An offer that opened meanwhile is closed, as a
            // player closes it, so that the tower is what is measured.
            tower.Wait(WarmUpSeconds);
            PopupBench.CloseAll(tower);
            var governor = new SmoothingGovernor();
            var (settling, settled) = TowerBench.Settle(tower, window, renderer, governor);
            Console.Error.WriteLine(settled
                ? $"warm-up: {settling} frames drawn before the runtime settled"
                : $"warm-up: the runtime was still recompiling after {settling} frames; the figures below may be high");
            PopupBench.CloseAll(tower);
            TowerBench.Play(tower, window, renderer, governor, Math.Min(frameCount, 180));
            PopupBench.CloseAll(tower);
            var frames = TowerBench.Play(tower, window, renderer, governor, frameCount);
            Console.Error.WriteLine($"edges: {renderer.Smoothing}");
            Console.Error.WriteLine($"update: {TowerBench.UpdatesAloneMs(tower, frameCount, TimeSpan.Zero):0.###} ms with nothing drawn between the updates");
            var paused = TowerBench.UpdatesAloneMs(tower, Math.Min(frameCount, PausedUpdates), TimeSpan.FromSeconds(1.0 / 60));
            Console.Error.WriteLine($"update: {paused:0.###} ms with nothing drawn between the updates and a frame's pause before each");
            PopupBench.CloseAll(tower);
            figures["update_ms"] = frames.UpdateMs;
            figures["alloc_median_bytes"] = frames.AllocMedian;
            figures["alloc_mean_bytes"] = frames.AllocMean;
            figures["draw_ms"] = frames.DrawMs;
            figures["triangles"] = frames.Triangles;
            figures["draw_calls"] = frames.DrawCalls;
            using (var self = Process.GetCurrentProcess())
            {
                var here = self.WorkingSet64 / (1024.0 * 1024.0);
                Console.Error.WriteLine($"memory: this process {here:0.#} MB with the nine floors");
                figures["memory_mb"] = Math.Max(figures["memory_mb"], here);
            }

            var (worstMs, worst, passed) = PopupBench.Measure(tower);
            figures["popup_worst_ms"] = worstMs;
            Console.Error.WriteLine($"slowest popup: {worst}");
            foreach (var popup in passed)
                Console.Error.WriteLine($"popup passed over: {popup}");
        }

        using (var finished = BenchGame.Finished())
            figures["save_ms"] = SaveBench.Measure(finished);

        (figures["bignum_add_ratio"], figures["bignum_mul_ratio"]) = NumberBench.Ratios();
    }
}
