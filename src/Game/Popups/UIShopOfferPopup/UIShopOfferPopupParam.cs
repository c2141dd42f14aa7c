namespace Sugarloft.Game;

/// <summary>The package or time-limited package that the offer popup shows.</summary>
public sealed class UIShopOfferPopupParam : ShopPopupParam<UIShopOfferPopupParam>
{
    public ShopData? shopData;

    protected override string PopupName => "UIShopOfferPopup";

    public static UIShopOfferPopupParam Create(ShopData shopData)
    {
        var param = Create();
        param.shopData = shopData;
        return param;
    }

    protected override void Clear() => shopData = null;
}
