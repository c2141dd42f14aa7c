using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The product on offer and the way for the popup to close itself alone.</summary>
public sealed class UIShopPurchasePopupModel : UIBasePopupModel
{
    public UIShopPurchasePopupParam? Param => BaseParam as UIShopPurchasePopupParam;

    public ShopData? ShopData => Param?.shopData;

    public PopupSelf? Self { get; set; }
}

/// <summary>Confirms the purchase of one product, as the currency upgrades of the shop are bought.</summary>
[PopupRoute(EventName.Popup.UIShopPurchasePopupState)]
public sealed class UIShopPurchasePopupState : UIBasePopupState<UIShopPurchasePopupModel, UIShopPurchasePopupView>
{
    public override void OnExit()
    {
        Model?.Self?.Closed();
        base.OnExit();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIShopPurchasePopupParam>());
        Model.Self = new PopupSelf(this);
    }
}
