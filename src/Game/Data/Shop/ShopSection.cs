namespace Sugarloft.Game;

/// <summary>The tabs of the shop.</summary>
public enum ShopTab
{
    None = 0,
    Package = 1,
    Card = 2,
    Currency = 3,
}

/// <summary>The sections of the shop's tabs.</summary>
public enum ShopSection
{
    None = 0,
    Special = 1,
    Beginner = 2,
    Gacha = 3,
    DailyCard = 4,
    Gem = 5,
    CurrencyUpgrade = 6,
    FreeCurrency = 7,
    SpecialPackage = 8,
    Package = 9,
    PeriodPackage = 10,
}
