namespace Sugarloft.Game;

/// <summary>Which currency each counter slot of the top bar shows.</summary>
public static class CurrencyFlags
{
    /// <summary>Empty unless the mask holds the flag and the flag is one of the four slots.</summary>
    public static string GetCurrencyKey(CurrencyFlag mask, CurrencyFlag flag)
    {
        if (flag == CurrencyFlag.None || (mask & flag) != flag)
            return "";

        return flag switch
        {
            CurrencyFlag.Soft => TableKeys.Currency_Gold,
            CurrencyFlag.Upgrade => TableKeys.Currency_Fish,
            CurrencyFlag.Hard => TableKeys.Currency_Gem,
            CurrencyFlag.Heart => TableKeys.Currency_Heart,
            _ => "",
        };
    }

    /// <summary>Gems, fish and hearts are counted in whole numbers; gold in the short form with unit letters.</summary>
    public static bool IsWholeNumber(CurrencyFlag flag) =>
        Util.HasBit(flag, CurrencyFlag.Hard) || Util.HasBit(flag, CurrencyFlag.Upgrade) || Util.HasBit(flag, CurrencyFlag.Heart);
}
