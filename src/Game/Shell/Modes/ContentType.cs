namespace Sugarloft.Game;

/// <summary>A place the menu can take the player to; carried by "OnMenuTab".</summary>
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
