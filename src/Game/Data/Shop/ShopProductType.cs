namespace Sugarloft.Game;

/// <summary>The special products that screens look up by kind.</summary>
public enum ShopProductType
{
    None = 0,
    IncreaseIncome = 1,
    NoAdsController = 2,
    NoAdsAgent = 3,
    IncreaseOfflineTime = 4,
    EventPass = 5,
    Starter = 6,
    LevelUp = 7,
    Attendance = 8,
    PiggyBank = 9,
}

/// <summary>Whether a product's purchases are shared by all modes or counted in each.</summary>
public enum ShopGlobalType
{
    Global = 0,
    Mode = 1,
}

/// <summary>A package's role in a chain: a controller offers its agents one after another.</summary>
public enum ShopNodeType
{
    None = 0,
    Controller = 1,
    Agent = 2,
}
