using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The package or time-limited package that the offer popup shows.</summary>
public sealed class UIShopOfferPopupParam : UIPopupParam<UIShopOfferPopupParam>
{
    public ShopData? shopData;

    public static UIShopOfferPopupParam Create(ShopData shopData)
    {
        var param = Create();
        param.shopData = shopData;
        return param;
    }

    protected override void OnReset() => shopData = null;
}
