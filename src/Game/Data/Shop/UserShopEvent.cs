namespace Sugarloft.Game;

/// <summary>
/// The event mode's twin of <see cref="UserShop"/>. Each event starts its packages, card draws and currency upgrades from
/// no purchases; its period packages keep their windows and counts.
/// </summary>
public class UserShopEvent : UserShop, IEvent
{
    public virtual void OnResetEvent()
    {
        shopPackageContainer = null;
        shopGachaContainer = null;
        shopCurrencyUpgradeContainer = null;
        _shopPackageContainer = null;
        _shopGachaContainer = null;
        _shopCurrencyUpgradeContainer = null;
    }
}
