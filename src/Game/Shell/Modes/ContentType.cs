namespace Sugarloft.Game;

/// <summary>The tabs and shop sections that a menu tab opens.</summary>
public enum ContentType
{
    None = 0,
    ShopTab = 1,
    CardTab = 2,
    AreaTab = 3,
    LabTab = 4,
    EventTab = 5,
    UpdateTab = 6,
    ShopPackage = 101,
    ShopCard = 102,
    ShopCurrency = 103,
}
