namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the shop package purchase popup.</summary>
    public static class UIShopPackagePurchasePopupState
    {
        public const string OnPeriodTimeEnd = "UIShopPackagePurchasePopupState.OnPeriodTimeEnd";
    }
}
