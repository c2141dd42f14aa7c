using System.Globalization;

namespace Zentrik;

/// <summary>Small functions over doubles and big numbers.</summary>
public static class BigNumEx
{
    /// <summary>From here on an amount has more digits than a mantissa holds, so its full form has no fraction.</summary>
    private const uint FirstPaddedUnit = 5;

    public static bool Approximately(double value1, double value2, double delta) => Math.Abs(value1 - value2) <= delta;

    public static bool Approximately(BigNum m1, BigNum m2) => m1.u == m2.u && Approximately(m1.v, m2.v, BigNum.Tolerance);

    /// <summary>The digits before the point; 1 for anything below 1, negative values included.</summary>
    public static int GetDigitCount(double value) => value < 1 ? 1 : (int)Math.Log10(value) + 1;

    public static bool HasDecimal(double value) => value != Math.Truncate(value);

    /// <summary>The whole part in plain digits, for counts that stay small such as gems and hearts.</summary>
    public static string ToStringLong(this BigNum value) => value.u < FirstPaddedUnit
        ? ((long)BigNum.AbsorbNoise(value)).ToString(CultureInfo.InvariantCulture)
        : value.ToStringFull();

    /// <summary>Writes <see cref="ToStringLong"/> into a span without a string; false for an amount past a mantissa's digits.</summary>
    public static bool TryFormatLong(this BigNum value, Span<char> destination, out int written)
    {
        written = 0;
        return value.u < FirstPaddedUnit
            && ((long)BigNum.AbsorbNoise(value)).TryFormat(destination, out written, default, CultureInfo.InvariantCulture);
    }
}
