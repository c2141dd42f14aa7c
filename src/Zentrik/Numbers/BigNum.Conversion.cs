using System.Globalization;

namespace Zentrik;

public partial struct BigNum
{
    public static implicit operator BigNum(double value) => new(value, 0u);

    /// <summary>Keeps seven significant digits, so 0.1f is exactly 0.1. Integers come this way too.</summary>
    public static implicit operator BigNum(float value) => new(ToSevenDigits(value), 0u);

    public static implicit operator BigNum(Protected<int> value) => (float)value.Value;

    public static implicit operator BigNum(Protected<long> value) => (float)value.Value;

    public static implicit operator double(BigNum value) => value.u == 0 ? value._value : UpScale(value._value, value._unit);

    /// <summary>Single precision, so a whole amount can come out a hair short; see <see cref="ConvertToInt"/>.</summary>
    public static implicit operator float(BigNum value) => MathF.Pow(UNIT_SCALE, value.u) * (float)value._value;

    /// <summary>The whole part, or the nearest end of the integer range for amounts beyond it.</summary>
    public static int ConvertToInt(BigNum value) => double.ConvertToInteger<int>(AbsorbNoise(value));

    /// <summary>A mantissa written <paramref name="upper"/> units lower.</summary>
    public static double UpScale(double source, uint upper) => AbsorbNoise(source * ScaleOf(upper));

    public Dictionary<string, object> ToDictionary() => new() { ["u"] = u, ["v"] = v };

    /// <summary>The field-only form, which holds nothing of the amount. Saves use <see cref="JsonConvertHelper"/>.</summary>
    public readonly string ToJson() => FieldJson.ToJson(this);

    public static BigNum FromJson(string json) => FieldJson.FromJson<BigNum>(json);

    private static double ToSevenDigits(float value)
    {
        var size = Math.Abs(value);
        if (!float.IsFinite(value) || (size < 1e7f && float.IsInteger(value)))
            return value;

        // A decimal takes seven digits from a float, and in this range turns into the nearest double.
        if (size is > 1e-9f and < 1e15f)
            return (double)(decimal)value;

        Span<char> digits = stackalloc char[16];
        value.TryFormat(digits, out var length, "E6", CultureInfo.InvariantCulture);
        return double.Parse(digits[..length], CultureInfo.InvariantCulture);
    }
}
