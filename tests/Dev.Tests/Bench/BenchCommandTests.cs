/*
 * Runs the bench command as a process of its own on a private virtual display and checks its exit
 * code, its error output and the figures it prints. The display has to be up first, because its
 * number goes into the bench's environment. Both processes come from Start, which redirects their
 * output, and the display is ended whatever the outcome.
 */
using System.Diagnostics;
using System.Globalization;

namespace Sugarloft.Dev.Tests;

public sealed class BenchCommandTests
{
    /// <summary>
    /// Applies to each wait by itself: once to reading the output, once more to the exit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>A short bench on a private virtual display: every figure once, in order, each a number, and no popup passed over.</summary>
    [Fact]
    public async Task A_short_bench_prints_every_figure_as_a_name_and_a_number()
    {
        // With -displayfd 1 Xvfb picks a free display number and writes it to its standard output,
        // so reading that line also waits until the display is ready.
        using var display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1000x24", "-noreset"]);
        var name = ":" + display.StandardOutput.ReadLine();
        try
        {
            using var bench = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Sugarloft.Dev.dll"), "bench", "--frames", "20", "--starts", "1"],
                ("DISPLAY", name));
            // Errors are read alongside the output; left unread, a full pipe would stall the
            // bench.
            var errors = bench.StandardError.ReadToEndAsync();
            string printed;
            try
            {
                printed = await bench.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
                await bench.WaitForExitAsync().WaitAsync(Patience);
            }
            catch (TimeoutException)
            {
                // Disposing a Process doesn't end it, so a bench that hangs is killed with its
                // children.
                bench.Kill(entireProcessTree: true);
                throw;
            }

            var said = await errors;
            Assert.True(bench.ExitCode == 0, said);

            // Every popup of the router opens on the tower's screen, so the worst one covers them all.
            Assert.DoesNotContain("popup passed over", said, StringComparison.Ordinal);

            var lines = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).ToList();
            // Compares the whole sequence, so a missing, repeated or misplaced figure fails.
            Assert.Equal(Figures.Names, lines.Select(line => line[0]));
            Assert.All(lines, line =>
            {
                Assert.Equal(2, line.Length);
                Assert.True(double.TryParse(line[1], CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value >= 0,
                    string.Join(' ', line));
            });
        }
        finally
        {
            // Xvfb would go on running after the test.
            display.Kill();
            display.WaitForExit();
        }
    }

    private static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
