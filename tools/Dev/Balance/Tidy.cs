using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>Rounds computed figures to ones that a player can read, and writes them as cells.</summary>
public static class Tidy
{
    private static readonly double[] Rungs = [1, 1.2, 1.5, 2, 2.5, 3, 4, 5, 6, 8, 10];

    /// <summary>The nearest of 1, 1.2, 1.5, 2, 2.5, 3, 4, 5, 6 and 8 times a power of ten.</summary>
    public static double Rung(double value)
    {
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)));
        return TwoDigits(Rungs.MinBy(rung => Math.Abs(Math.Log(rung * scale / value))) * scale);
    }

    public static double TwoDigits(double value) =>
        double.Parse(value.ToString("E1", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static double Whole(double value) => Math.Max(1, Math.Round(TwoDigits(value)));

    /// <summary>A big-number cell of two significant digits: 1,500,000 is "1.5b".</summary>
    public static string Big(double value) => WithUnit(Whole(value), decimals: 1);

    /// <summary>A big-number cell without decimals, which the rounding of quest targets leaves as it is.</summary>
    public static string WholeBig(double value) => WithUnit(Rung(value), decimals: 0);

    public static string Cell(object value) => value switch
    {
        string text => text,
        System.Collections.IEnumerable items => string.Join(',', items.Cast<object>().Select(Cell)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    private static string WithUnit(double value, int decimals)
    {
        var unit = (int)Math.Floor((Math.Log10(value) + 1e-9) / 3);
        var mantissa = Math.Round(value / Math.Pow(1000, unit), decimals);
        return Cell(mantissa) + BigNum.GetUnitStr((uint)unit);
    }
}
