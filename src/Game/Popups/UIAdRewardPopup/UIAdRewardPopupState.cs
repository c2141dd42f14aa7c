using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Offers one advert reward of the area screen; a watched advert grants it and starts it there.</summary>
[PopupRoute(EventName.Popup.UIAdRewardPopupState)]
public sealed class UIAdRewardPopupState : UIBasePopupState<UIAdRewardPopupModel, UIAdRewardPopupView>
{
    public override void OnExit()
    {
        Model?.Self?.Closed();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Shop.OnReload)
            View.OrNull()?.OnRefresh();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIAdRewardPopupParam>());
        Model.Self = new PopupSelf(this);
    }
}
