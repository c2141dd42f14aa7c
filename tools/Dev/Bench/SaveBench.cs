using System.Diagnostics;

namespace Sugarloft.Dev;

/// <summary>What the main thread spends on one save of a finished game.</summary>
internal static class SaveBench
{
    private const int Saves = 25;

    public static double Measure(HeadlessRun run)
    {
        run.Runtime.MakeCurrent();

        // The first saves warm up the serialiser.
        for (var i = 0; i < 3; i++)
            Data.SaveForceData();

        var times = new List<double>(Saves);
        for (var i = 0; i < Saves; i++)
        {
            var watch = Stopwatch.StartNew();
            Data.SaveForceData();
            times.Add(watch.Elapsed.TotalMilliseconds);
            run.Step();
        }

        return Figures.Median(times);
    }
}
