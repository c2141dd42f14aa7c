using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The box on offer and the way for the popup to close itself alone.</summary>
public sealed class UIShopGachaPurchasePopupModel : UIBasePopupModel
{
    public UIShopGachaPurchasePopupParam? Param => BaseParam as UIShopGachaPurchasePopupParam;

    public ShopGachaData? ShopGachaData => Param?.shopGachaData;

    public PopupSelf? Self { get; set; }
}

/// <summary>Sells one draw from a box; a new day shows the box's state afresh.</summary>
[PopupRoute(EventName.Popup.UIShopGachaPurchasePopupState)]
public sealed class UIShopGachaPurchasePopupState : UIBasePopupState<UIShopGachaPurchasePopupModel, UIShopGachaPurchasePopupView>
{
    public override void OnExit()
    {
        Model?.Self?.Closed();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.OnNewDay)
            View.OrNull()?.OnRefresh();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIShopGachaPurchasePopupParam>());
        Model.Self = new PopupSelf(this);
    }
}
