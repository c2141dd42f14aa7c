/*
 * Holds the bench's figures by name and turns them into output lines, with a median helper for
 * repeated measurements.
 */
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>The figures of a bench run, printed one "name value" line each in the order they were noted.</summary>
public sealed class Figures
{
    /// <summary>Every figure the bench prints, in its order.</summary>
    public static readonly string[] Names =
    [
        "update_ms", "alloc_median_bytes", "alloc_mean_bytes", "draw_ms", "triangles", "draw_calls", "popup_worst_ms", "save_ms",
        "title_ms", "lobby_ms", "memory_mb", "bignum_add_ratio", "bignum_mul_ratio", "empty_draw_ms", "empty_start_ms",
    ];

    private readonly Dictionary<string, double> noted = [];

    public double this[string name]
    {
        // Throws when the name hasn't been noted, so a figure must be set before it is read back.
        get => noted[name];
        set => noted[name] = value;
    }

    /// <summary>
    /// Names sets the order, whatever order the figures were set in. A figure missing from Names
    /// isn't printed, and one not noted is skipped.
    /// </summary>
    public IEnumerable<string> Lines() =>
        Names.Where(noted.ContainsKey).Select(name => $"{name} {Format(noted[name])}");

    public static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        // An even count averages the middle pair: 1, 2, 4, 10 gives 3.
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string Format(double value) => value switch
    {
        double.NaN => "nan",
        _ when value == Math.Round(value) && Math.Abs(value) < 1e12 => ((long)value).ToString(CultureInfo.InvariantCulture),
        _ => value.ToString("0.###", CultureInfo.InvariantCulture),
    };
}
