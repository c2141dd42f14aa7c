using System.Globalization;
using System.Text;

namespace Zentrik;

// Digits are cut, never rounded: the player is not shown money they do not have.
public partial struct BigNum
{
    public const string k_LogFormat = "{0}_{1}";
    public const string N0 = "N0";
    public const string N2 = "N2";

    private const string General = "G15";

    // Room for fifteen digits, a point, a sign, an exponent and a few unit letters.
    private const int ShortFormLength = 64;

    private static readonly RunLocal<StringBuilder> _sbBuff = new(() => new StringBuilder(1024));

    public static string GetUnitStr(uint unit) => AppendUnit(_sbBuff.Value.Clear(), unit).ToString();

    public string GetUnitStr() => GetUnitStr(u);

    /// <summary>The short form: 999, 1.23a, 45ab.</summary>
    public override string ToString()
    {
        Span<char> text = stackalloc char[ShortFormLength];
        return TryFormat(text, out var written) ? new string(text[..written]) : ToString(BigNumSetting.Instance.PointDigit, true);
    }

    /// <summary>
    /// Writes the short form into the span, as <see cref="ToString()"/> gives it, and makes no string: rolling counters
    /// show a new amount many times a second. False when the span is too short.
    /// </summary>
    public bool TryFormat(Span<char> destination, out int written)
    {
        var setting = BigNumSetting.Instance;
        if (GetTotalDigit() > setting.FullStringDigit)
            return TryFormatDigits(u, v, setting.PointDigit, destination, out written);

        // Single precision lifts 2.9999999 to 3, but would lose the last digit of a larger amount.
        var whole = _unit == 0 ? (long)(float)_value : (long)(double)this;
        return whole.TryFormat(destination, out written, N0, CultureInfo.InvariantCulture);
    }

    public string ToString(int point, bool showUnit) => _ToString(u, v, point, showUnit);

    public static string _ToString(uint unit, double value, int point, bool showUnit)
    {
        Span<char> text = stackalloc char[ShortFormLength];
        if (TryFormatDigits(showUnit ? unit : 0, value, point, text, out var written))
            return new string(text[..written]);

        var digits = GeneralText(value);
        return AppendUnit(_sbBuff.Value.Clear().Append(digits, 0, CutAt(digits, point)), showUnit ? unit : 0).ToString();
    }

    public string ToStringUpperDigit() => ToStringUpperDigit(BigNumSetting.Instance.PointDigit, true);

    /// <summary>The short form one unit lower: 1234.5a in place of 1.23b.</summary>
    public string ToStringUpperDigit(int point, bool showUnit)
    {
        if (GetTotalDigit() <= BigNumSetting.Instance.FullStringDigit)
            return ToString();
        return _unit > 0 ? _ToString(_unit - 1, _value * UNIT_SCALE, point, showUnit) : ToString(point, showUnit);
    }

    /// <summary>Every digit, without letters or separators: fifteen significant ones, then zeros.</summary>
    public string ToStringFull()
    {
        var digits = GeneralText(v);
        var text = _sbBuff.Value.Clear().Append(digits);
        var point = digits.IndexOf('.');
        if (point < 0)
            point = digits.Length;
        else
            text.Remove(point, 1);

        point += GetUnitDigit();
        return (point < text.Length ? text.Insert(point, '.') : text.Append('0', point - text.Length)).ToString();
    }

    public static string ToLogParamValue(BigNum rhs) =>
        string.Format(CultureInfo.InvariantCulture, k_LogFormat, rhs.v.ToString(N2, CultureInfo.InvariantCulture), rhs.u);

    public static string ToLogParamValue(int rhs) => rhs.ToString(CultureInfo.InvariantCulture);

    public readonly string ToLogString() => ToLogParamValue(this);

    private static string GeneralText(double value) => value.ToString(General, CultureInfo.InvariantCulture);

    // The digits up to so many decimals; cut, never rounded.
    private static int CutAt(ReadOnlySpan<char> digits, int point) =>
        digits.IndexOf('.') is >= 0 and var pointIndex
            ? (int)Math.Clamp((long)pointIndex + point + (point > 0 ? 1 : 0), 0, digits.Length)
            : digits.Length;

    private static bool TryFormatDigits(uint unit, double value, int point, Span<char> destination, out int written)
    {
        written = 0;
        Span<char> digits = stackalloc char[ShortFormLength];
        if (!value.TryFormat(digits, out var length, General, CultureInfo.InvariantCulture))
            return false;

        var cut = CutAt(digits[..length], point);
        if (cut > destination.Length)
            return false;

        digits[..cut].CopyTo(destination);
        written = cut;
        return TryAppendUnit(destination, ref written, unit);
    }

    private static bool TryAppendUnit(Span<char> destination, ref int written, uint unit)
    {
        if (unit == 0)
            return true;

        var words = BigNumSetting.Instance.words;
        var (higher, letter) = Math.DivRem(unit - 1, (uint)words.Length);
        if (!TryAppendUnit(destination, ref written, higher) || written >= destination.Length)
            return false;

        destination[written++] = words[letter];
        return true;
    }

    private static StringBuilder AppendUnit(StringBuilder text, uint unit)
    {
        if (unit == 0)
            return text;

        var words = BigNumSetting.Instance.words;
        var (higher, letter) = Math.DivRem(unit - 1, (uint)words.Length);
        return AppendUnit(text, higher).Append(words[letter]);
    }
}
