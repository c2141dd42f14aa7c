using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The product the plain purchase popup sells; its confirm callback runs once after a paid purchase.</summary>
public sealed class UIShopPurchasePopupParam : UIPopupParam<UIShopPurchasePopupParam>
{
    public ShopData? shopData;

    public static UIShopPurchasePopupParam Create(ShopData shopData)
    {
        var param = Create();
        param.shopData = shopData;
        return param;
    }

    protected override void OnReset() => shopData = null;
}
