using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Sells one package. A time-limited one shows its countdown and the popup leaves when the window ends; a purchase paid
/// meanwhile is still granted.
/// </summary>
[PopupRoute(EventName.Popup.UIShopPackagePurchasePopupState)]
public sealed class UIShopPackagePurchasePopupState : UIBasePopupState<UIShopPackagePurchasePopupModel, UIShopPackagePurchasePopupView>
{
    public override void OnExit()
    {
        Model?.Self?.Closed();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.UIShopPackagePurchasePopupState.OnPeriodTimeEnd)
            Model.Self?.Close();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIShopPackagePurchasePopupParam>());
        Model.Self = new PopupSelf(this);
    }

    protected override UIShopPackagePurchasePopupView? GetView() => Util.LoadInstantiate<UIShopPackagePurchasePopupView>(
        UIShopPackagePurchasePopupParam.DefaultPopupPath + (Model.IsPeriod ? "UIShopPackageSpecialPurchasePopup" : "UIShopPackageNormalPurchasePopup"));
}
