namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the shop controller purchase popup.</summary>
    public static class UIShopControllerPurchasePopupState
    {
        public const string OnPurchaseClick = "UIShopControllerPurchasePopupState.OnPurchaseClick";
    }
}
