using System.Globalization;
using System.Text;

namespace Zentrik;

// Digits are cut, never rounded: the player is not shown money they do not have.
public partial struct BigNum
{
    public const string k_LogFormat = "{0}_{1}";
    public const string N0 = "N0";
    public const string N2 = "N2";

    // Rolling counters show a run of small amounts many times a second; each text is made once.
    private const int CachedWholes = 10_000;

    private static readonly RunLocal<StringBuilder> _sbBuff = new(() => new StringBuilder(1024));
    private static readonly RunLocal<string?[]> wholeTexts = new(() => new string?[CachedWholes]);

    public static string GetUnitStr(uint unit) => AppendUnit(_sbBuff.Value.Clear(), unit).ToString();

    public string GetUnitStr() => GetUnitStr(u);

    /// <summary>The short form: 999, 1.23a, 45ab.</summary>
    public override string ToString()
    {
        var setting = BigNumSetting.Instance;
        if (GetTotalDigit() > setting.FullStringDigit)
            return ToString(setting.PointDigit, true);

        // Single precision lifts 2.9999999 to 3, but would lose the last digit of a larger amount.
        var whole = _unit == 0 ? (long)(float)_value : (long)(double)this;
        return WholeText(whole);
    }

    public string ToString(int point, bool showUnit) => _ToString(u, v, point, showUnit);

    /// <summary>A whole amount with thousands marks, as the short form writes it below its letters.</summary>
    public static string WholeText(long whole)
    {
        if (whole is < 0 or >= CachedWholes)
            return whole.ToString(N0, CultureInfo.InvariantCulture);

        var texts = wholeTexts.Value;
        return texts[whole] ??= whole.ToString(N0, CultureInfo.InvariantCulture);
    }

    public static string _ToString(uint unit, double value, int point, bool showUnit)
    {
        var digits = GeneralText(value);
        var cut = digits.Length;
        if (digits.IndexOf('.') is >= 0 and var pointIndex)
            cut = (int)Math.Clamp((long)pointIndex + point + (point > 0 ? 1 : 0), 0, cut);

        return AppendUnit(_sbBuff.Value.Clear().Append(digits, 0, cut), showUnit ? unit : 0).ToString();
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

    private static string GeneralText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    private static StringBuilder AppendUnit(StringBuilder text, uint unit)
    {
        if (unit == 0)
            return text;

        var words = BigNumSetting.Instance.words;
        var (higher, letter) = Math.DivRem(unit - 1, (uint)words.Length);
        return AppendUnit(text, higher).Append(words[letter]);
    }
}
