namespace Sugarloft.Game;

/// <summary>The package the package popup sells; a time-limited one is a <see cref="ShopPeriodPackageData"/>.</summary>
public sealed class UIShopPackagePurchasePopupParam : ShopPopupParam<UIShopPackagePurchasePopupParam>
{
    public ShopPackageData? shopPackageData;

    protected override string PopupName => "UIShopPackagePurchasePopup";

    public static UIShopPackagePurchasePopupParam Create(ShopPackageData shopPackageData)
    {
        var param = Create();
        param.shopPackageData = shopPackageData;
        return param;
    }

    protected override void Clear() => shopPackageData = null;
}
