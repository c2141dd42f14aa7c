using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The head of the chain of packages whose steps the step popup sells.</summary>
public sealed class UIShopControllerPurchasePopupParam : UIPopupParam<UIShopControllerPurchasePopupParam>
{
    public ShopPackageData? shopPackageData;

    public static UIShopControllerPurchasePopupParam Create(ShopPackageData shopPackageData)
    {
        var param = Create();
        param.shopPackageData = shopPackageData;
        return param;
    }

    protected override void OnReset() => shopPackageData = null;
}
