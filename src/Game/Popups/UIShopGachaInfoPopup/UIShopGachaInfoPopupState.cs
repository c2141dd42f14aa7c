using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Lists what a draw from a box can give, with the chance of each.</summary>
[PopupRoute(EventName.Popup.UIShopGachaInfoPopupState)]
public sealed class UIShopGachaInfoPopupState : UIBasePopupState<UIShopGachaInfoPopupModel, UIShopGachaInfoPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIShopGachaInfoPopupParam>());
    }
}
