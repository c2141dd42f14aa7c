/*
 * Carries the chosen box from the opener to the popup's model; the reset clears it so a reused
 * parameter keeps no earlier box.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The box the gacha purchase popup sells.</summary>
public sealed class UIShopGachaPurchasePopupParam : UIPopupParam<UIShopGachaPurchasePopupParam>
{
    public ShopGachaData? shopGachaData;

    public static UIShopGachaPurchasePopupParam Create(ShopGachaData shopGachaData)
    {
        var param = Create();
        param.shopGachaData = shopGachaData;
        return param;
    }

    protected override void OnReset() => shopGachaData = null;
}
