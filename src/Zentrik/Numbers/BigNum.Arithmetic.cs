using System.Runtime.CompilerServices;

namespace Zentrik;

public partial struct BigNum
{
    /// <summary>How many units below the larger operand a sum is worked out: twelve digits, which a double holds whole.</summary>
    private const uint SumDepth = 3;

    private const int DoubleDigits = 309;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BigNum operator +(BigNum a, BigNum b) => Sum(a.v, a._unit, b.v, b._unit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BigNum operator -(BigNum a, BigNum b) => Sum(a.v, a._unit, -b.v, b._unit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BigNum operator *(BigNum a, BigNum b) => new(a.v * b.v, a._unit + b._unit);

    public static BigNum operator /(BigNum a, BigNum b)
    {
        var quotient = a.v / b.v;
        return a._unit < b._unit ? new(quotient / ScaleOf(b._unit - a._unit), 0u) : new(quotient, a._unit - b._unit);
    }

    /// <summary>A power that may lie beyond a double's range; there, any fraction of the exponent is dropped.</summary>
    public static BigNum Pow(double x, double y)
    {
        if (!double.IsFinite(x) || !double.IsFinite(y))
            return default;

        var digits = BigNumEx.GetDigitCount(x);
        if (digits * y + 1 < DoubleDigits)
            return Math.Pow(x, y);

        var step = DoubleDigits / digits;
        while (double.IsInfinity(Math.Pow(x, step)))
            step--;

        BigNum result = 1f;
        BigNum chunk = Math.Pow(x, step);
        for (var chunks = (int)(y / step); chunks > 0; chunks--)
            result *= chunk;

        var rest = (int)(y % step);
        return rest == 0 ? result : result * Math.Pow(x, rest);
    }

    public static BigNum Log(BigNum x, double @base) => @base == 1 ? x : (Math.Log10(x.v) + 3.0 * x.u) / Math.Log10(@base);

    public static BigNum Lerp(BigNum a, BigNum b, float t) => a + (b - a) * t;

    public static BigNum RandomRange(BigNum a, BigNum b) => Lerp(a, b, Rand.Range(0f, 1f));

    // Inlined, because returning the struct from a call costs more than the sum itself.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static BigNum Sum(double a, uint aUnit, double b, uint bUnit)
    {
        if (aUnit < bUnit)
            (a, aUnit, b, bUnit) = (b, bUnit, a, aUnit);

        if (aUnit == 0)
        {
            a += b;
        }
        else if (aUnit - bUnit < ExactScales.Length)
        {
            // Adding whole numbers rather than mantissas is what keeps 1000 - 500 at exactly 500.
            var depth = Math.Min(aUnit, SumDepth);
            var unit = aUnit - depth;
            var scale = ExactScales[depth];
            var larger = AbsorbNoise(a * scale);
            var sum = larger + (bUnit >= unit ? AbsorbNoise(b * ExactScales[bUnit - unit]) : b / ExactScales[unit - bUnit]);
            if (sum != larger)
            {
                // A sum that changes unit is normalised from the whole number, so that it is rounded only once.
                a = sum / scale;
                if (Math.Abs(a) is (< 1 and > Tolerance) or >= UNIT_SCALE)
                    (a, aUnit) = (sum, unit);
            }
        }

        return new BigNum(a, aUnit);
    }
}
