using System.Globalization;

namespace Zentrik;

// Parsing never fails: an unreadable mantissa is 0 and unreadable letters are unit 0.
public partial struct BigNum
{
    /// <summary>Reads a text such as 250, 1,500 or 1.5ab. An exponent's e is a unit letter like any other.</summary>
    public static BigNum FromString(string? bigNumStr)
    {
        if (string.IsNullOrEmpty(bigNumStr))
            return default;

        var split = bigNumStr.AsSpan().IndexOfAnyExceptInRange('\0', '9');
        return split < 0 ? FromString(bigNumStr, "") : FromString(bigNumStr[..split], bigNumStr[split..]);
    }

    public static BigNum FromString(string? valueStr, string? unitStr) => new(ParseValue(valueStr), ParseUnit(unitStr));

    public static double ParseValue(string? valueStr) =>
        double.TryParse(valueStr, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The unit that letters stand for: a is 1, z is 26, aa is 27.</summary>
    public static uint ParseUnit(string? unitStr)
    {
        if (string.IsNullOrEmpty(unitStr))
            return 0;

        var setting = BigNumSetting.Instance;
        var unit = 0u;
        for (var i = 0; i < unitStr.Length; i++)
        {
            var letter = setting.GetIndex(unitStr[i]);
            if (letter < 0)
                return 0;
            unit += (uint)(letter + 1) * (uint)MathF.Pow(setting.words.Length, unitStr.Length - 1 - i);
        }

        return unit;
    }
}
