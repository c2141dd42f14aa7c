using System.Diagnostics;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Zentrik;

/// <summary>
/// An amount of any size: a mantissa times 1000 to the power of a unit. Normalised, the mantissa's size is from 1 to below
/// 1000, except for zero and for fractions, which stay at unit 0. Anything within 1e-5 of zero, or undefined, is zero.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public partial struct BigNum : IEquatable<BigNum>, IComparable<BigNum>
{
    public const uint UNIT_SCALE = 1000;
    public const float UNIT_INVSCALE = 0.001f;
    public const string LOG_PREFIX = "[Zentrik BigNum]";

    internal const double Tolerance = 1e-5;

    /// <summary>The powers of 1000 that a double holds exactly.</summary>
    private static readonly double[] ExactScales = [1, 1e3, 1e6, 1e9, 1e12, 1e15, 1e18, 1e21];

    private double _value;
    private uint _unit;
    private bool _dirty;

    public BigNum(double value) : this(value, 0u)
    {
    }

    /// <summary>As from a double. Without it an integer would fit the copying constructor equally well.</summary>
    public BigNum(long value) : this(value, 0u)
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigNum(double value, uint unit)
    {
        _value = value;
        _unit = unit;
        Normalize();
    }

    public BigNum(double value, string? unitStr) : this(value, ParseUnit(unitStr))
    {
    }

    public BigNum(string? bigNumStr) => this = FromString(bigNumStr);

    public BigNum(BigNum other) : this(other.v, other.u)
    {
    }

    /// <summary>The mantissa.</summary>
    [JsonProperty]
    public double v
    {
        get
        {
            Refresh();
            return _value;
        }
        set
        {
            _value = value;
            _dirty = true;
        }
    }

    /// <summary>The number of factors of 1000.</summary>
    [JsonProperty]
    public uint u
    {
        get
        {
            Refresh();
            return _unit;
        }
        set
        {
            _unit = value;
            _dirty = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Refresh()
    {
        if (_dirty)
            Normalize();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Normalize()
    {
        _dirty = false;
        if (Math.Abs(_value) is not (>= 1 and < UNIT_SCALE))
            (_value, _unit) = BringIntoRange(_value, _unit);
    }

    [Conditional("DEBUG")]
    public static void LogE(string message, params object?[] args) => EngineLog.Error(Prefixed(message, args));

    [Conditional("DEBUG")]
    public static void LogI(string message, params object?[] args) => EngineLog.Info(Prefixed(message, args));

    [Conditional("DEBUG")]
    public static void LogW(string message, params object?[] args) => EngineLog.Warning(Prefixed(message, args));

    private static string Prefixed(string message, object?[] args) =>
        $"{LOG_PREFIX} {(args.Length > 0 ? NumberText.Format(message, args) : message)}";

    // Static, so that the caller's fields can stay in registers.
    private static (double Value, uint Unit) BringIntoRange(double value, uint unit)
    {
        if (Math.Abs(value) <= Tolerance || !double.IsFinite(value))
            return (0, 0);

        while (Math.Abs(value) < 1 && unit > 0)
        {
            value *= UNIT_SCALE;
            unit--;
        }

        while (Math.Abs(value) >= UNIT_SCALE)
        {
            // One division rounds once, so 1234567 gets the very mantissa that the text 1.234567b has.
            var steps = 1;
            while (steps < ExactScales.Length - 1 && Math.Abs(value) >= ExactScales[steps + 1])
                steps++;
            value /= ExactScales[steps];
            unit += (uint)steps;
        }

        return (value, unit);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double ScaleOf(uint unit) => unit < ExactScales.Length ? ExactScales[unit] : Math.Pow(UNIT_SCALE, unit);

    /// <summary>The whole number that a value misses only by rounding (1.001 × 1000 is not 1001), or else the value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static double AbsorbNoise(double value)
    {
        var whole = Math.Round(value);
        return Math.Abs(value - whole) <= Math.Abs(value) * 1e-15 ? whole : value;
    }
}
