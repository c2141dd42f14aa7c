namespace Sugarloft.Game;

/// <summary>The box the gacha purchase popup sells.</summary>
public sealed class UIShopGachaPurchasePopupParam : ShopPopupParam<UIShopGachaPurchasePopupParam>
{
    public ShopGachaData? shopGachaData;

    protected override string PopupName => "UIShopGachaPurchasePopup";

    public static UIShopGachaPurchasePopupParam Create(ShopGachaData shopGachaData)
    {
        var param = Create();
        param.shopGachaData = shopGachaData;
        return param;
    }

    protected override void Clear() => shopGachaData = null;
}
