/*
 * Times the same sums and products on BigNum and on double and gives the cost as ratios, where 2
 * means twice as slow. Ratios fills two arrays, runs each pair of loops back to back in every
 * round and takes the median.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sugarloft.Dev;

/// <summary>What adding and multiplying big numbers costs against the same work on doubles.</summary>
internal static class NumberBench
{
    private const int Operations = 2_000_000;
    private const int Rounds = 7;

    public static (double Add, double Multiply) Ratios()
    {
        // A spread of sizes, so that sums cross units as the game's purses do.
        var big = new BigNum[64];
        // The length must stay 64, since the loops wrap their index with & 63.
        var plain = new double[64];
        for (var i = 0; i < big.Length; i++)
        {
            // Values run from 1.5 to 2348.25, and the units cycle through 0 to 4.
            plain[i] = 1.5 + (i * 37.25);
            big[i] = new BigNum(plain[i], (uint)(i % 5));
        }

        var add = new List<double>();
        var multiply = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // Both timings come from the same round, and the median of seven keeps one disturbed
            // round from deciding the figure.
            add.Add(Time(() => AddBig(big)) / Time(() => AddPlain(plain)));
            multiply.Add(Time(() => MultiplyBig(big)) / Time(() => MultiplyPlain(plain)));
        }

        return (Figures.Median(add), Figures.Median(multiply));
    }

    private static double Time(Func<double> work)
    {
        var watch = Stopwatch.StartNew();
        Sink = work();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Keeps the results alive, so that no loop is optimised away.</summary>
    public static double Sink { get; private set; }

    /// <summary>
    /// Kept out of line so that each loop is compiled as a method of its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double AddBig(BigNum[] values)
    {
        BigNum sum = default;
        for (var i = 0; i < Operations; i++)
            sum += values[i & 63];
        return sum.v;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double AddPlain(double[] values)
    {
        var sum = 0.0;
        for (var i = 0; i < Operations; i++)
            sum += values[i & 63];
        return sum;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double MultiplyBig(BigNum[] values)
    {
        var total = 0.0;
        // Only the products' v parts are added, as doubles, so BigNum addition stays out of this
        // figure. The offset of 7 pairs different elements.
        for (var i = 0; i < Operations; i++)
            total += (values[i & 63] * values[(i + 7) & 63]).v;
        return total;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double MultiplyPlain(double[] values)
    {
        var total = 0.0;
        for (var i = 0; i < Operations; i++)
            total += values[i & 63] * values[(i + 7) & 63];
        return total;
    }
}
