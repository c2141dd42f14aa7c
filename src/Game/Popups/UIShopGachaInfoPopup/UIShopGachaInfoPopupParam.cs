/*
 * Carries the chosen box to the popup's model; OnReset lets go of it, so a reused parameter does
 * not keep the earlier box.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The box whose contents the info popup lists.</summary>
public sealed class UIShopGachaInfoPopupParam : UIPopupParam<UIShopGachaInfoPopupParam>
{
    public ShopGachaData? shopGachaData;

    public static UIShopGachaInfoPopupParam Create(ShopGachaData shopGachaData)
    {
        var param = Create();
        param.shopGachaData = shopGachaData;
        return param;
    }

    protected override void OnReset() => shopGachaData = null;
}
