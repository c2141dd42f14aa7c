namespace Sugarloft.Game;

/// <summary>The product the plain purchase popup sells; its confirm callback runs once after a paid purchase.</summary>
public sealed class UIShopPurchasePopupParam : ShopPopupParam<UIShopPurchasePopupParam>
{
    public ShopData? shopData;

    protected override string PopupName => "UIShopPurchasePopup";

    public static UIShopPurchasePopupParam Create(ShopData shopData)
    {
        var param = Create();
        param.shopData = shopData;
        return param;
    }

    protected override void Clear() => shopData = null;
}
