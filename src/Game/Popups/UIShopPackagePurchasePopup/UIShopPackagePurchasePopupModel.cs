using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The package on offer. A time-limited package's window opens, and is saved at once, the first time this popup shows it;
/// showing it again does not restart the window.
/// </summary>
public sealed class UIShopPackagePurchasePopupModel : UIBasePopupModel
{
    public UIShopPackagePurchasePopupParam? Param => BaseParam as UIShopPackagePurchasePopupParam;

    public ShopPackageData? ShopPackageData => Param?.shopPackageData;

    public ShopPeriodPackageData? ShopPeriodPackageData => ShopPackageData as ShopPeriodPackageData;

    public bool IsPeriod => ShopPeriodPackageData is not null;

    public PopupSelf? Self { get; set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        if (ShopPeriodPackageData is { } period && period.CanShow())
        {
            period.SetTime();
            Data.SaveForceData();
        }
    }
}
