namespace Zentrik;

/// <summary>Which way <see cref="BigNum.CutOff"/> rounds.</summary>
public enum CUTOFF_TYPE
{
    Ceil = 0,
    Round = 1,
    Floor = 2,
}

// Cuts apply to the mantissa's decimals, whatever the unit: 1.234a cut to one decimal is 1.2a.
public partial struct BigNum
{
    private const uint FirstUnitWithoutFraction = 11;

    /// <summary>Unlike <see cref="Floor"/> and <see cref="Round"/>, keeps a decimal of two- and three-digit amounts.</summary>
    public static BigNum Ceil(BigNum value) => value.CutOff(value.GetDisplayCutter(fullFormCutter: 1), CUTOFF_TYPE.Ceil);

    public static BigNum Floor(BigNum value) => value.CutOff(value.GetDisplayCutter(fullFormCutter: 0), CUTOFF_TYPE.Floor);

    public static BigNum Round(BigNum value) => value.CutOff(value.GetDisplayCutter(fullFormCutter: 0), CUTOFF_TYPE.Round);

    /// <summary>The digits in front of the first group of three.</summary>
    public static int GetLeadDigit(BigNum value) => (value.GetTotalDigit() - 1) % 3 + 1;

    /// <summary>Cuts this amount, in place, to <paramref name="cutter"/> decimals.</summary>
    public BigNum CutOff(int cutter, CUTOFF_TYPE type)
    {
        var shifted = v * Math.Pow(10, cutter);
        var whole = type switch
        {
            CUTOFF_TYPE.Ceil => Math.Ceiling(shifted),
            CUTOFF_TYPE.Round => Math.Round(shifted, MidpointRounding.ToEven),
            CUTOFF_TYPE.Floor => Math.Floor(shifted),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        v = whole * Math.Pow(0.1, cutter);
        return this;
    }

    public BigNum CutOffLiveDigit(int liveDigit, CUTOFF_TYPE type) => CutOff(GetLiveDecimals(liveDigit), type);

    public void _CutOff()
    {
        if (BigNumSetting.Instance.LiveDigit is not 0 and var liveDigit)
            CutOff(liveDigit, CUTOFF_TYPE.Floor);
    }

    public void _CutOffLiveDigit()
    {
        if (BigNumSetting.Instance.LiveDigit is not 0 and var liveDigit)
            CutOffLiveDigit(liveDigit, CUTOFF_TYPE.Floor);
    }

    public int _GetCutterLiveDigit(int liveDigit) => Math.Max(0, liveDigit - BigNumEx.GetDigitCount(v));

    /// <summary>Drops the fraction of the whole amount, in place.</summary>
    public BigNum Truncate()
    {
        if (u >= FirstUnitWithoutFraction)
            return this;

        // The nudge lets 2.999995 count as 3.
        v = Math.Truncate(_unit == 0 ? _value + Tolerance : UpScale(_value, _unit));
        u = 0;
        return this;
    }

    public int GetUnitDigit() => 3 * (int)u;

    public int GetTotalDigit() => BigNumEx.GetDigitCount(v) + GetUnitDigit();

    /// <summary>The decimals of the full form; negative when it ends in padding zeros.</summary>
    public int GetDecimalPointCount()
    {
        var text = GeneralText(v);
        var point = text.IndexOf('.');
        return point < 0 ? 0 : text.Length - 1 - point - GetUnitDigit();
    }

    private int GetLiveDecimals(int liveDigit) => Math.Min(_GetCutterLiveDigit(liveDigit), 1);

    private int GetDisplayCutter(int fullFormCutter)
    {
        var digits = GetTotalDigit();
        if (digits < 2)
            return 0;

        var setting = BigNumSetting.Instance;
        return digits <= setting.FullStringDigit ? fullFormCutter : GetLiveDecimals(setting.LiveDigit);
    }
}
