namespace Sugarloft.Game;

/// <summary>The box whose contents the info popup lists.</summary>
public sealed class UIShopGachaInfoPopupParam : ShopPopupParam<UIShopGachaInfoPopupParam>
{
    public ShopGachaData? shopGachaData;

    protected override string PopupName => "UIShopGachaInfoPopup";

    public static UIShopGachaInfoPopupParam Create(ShopGachaData shopGachaData)
    {
        var param = Create();
        param.shopGachaData = shopGachaData;
        return param;
    }

    protected override void Clear() => shopGachaData = null;
}
