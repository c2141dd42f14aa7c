using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The package the package popup sells; a time-limited one is a <see cref="ShopPeriodPackageData"/>.</summary>
public sealed class UIShopPackagePurchasePopupParam : UIPopupParam<UIShopPackagePurchasePopupParam>
{
    public ShopPackageData? shopPackageData;

    public static UIShopPackagePurchasePopupParam Create(ShopPackageData shopPackageData)
    {
        var param = Create();
        param.shopPackageData = shopPackageData;
        return param;
    }

    protected override void OnReset() => shopPackageData = null;
}
