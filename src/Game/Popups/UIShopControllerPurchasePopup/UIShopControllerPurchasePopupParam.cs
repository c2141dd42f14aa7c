namespace Sugarloft.Game;

/// <summary>The head of the chain of packages whose steps the step popup sells.</summary>
public sealed class UIShopControllerPurchasePopupParam : ShopPopupParam<UIShopControllerPurchasePopupParam>
{
    public ShopPackageData? shopPackageData;

    protected override string PopupName => "UIShopControllerPurchasePopup";

    public static UIShopControllerPurchasePopupParam Create(ShopPackageData shopPackageData)
    {
        var param = Create();
        param.shopPackageData = shopPackageData;
        return param;
    }

    protected override void Clear() => shopPackageData = null;
}
