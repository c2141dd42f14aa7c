using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Pays what the crew earned while the player was away, plainly or multiplied by an advert.</summary>
[PopupRoute(EventName.Popup.UIOfflineRewardPopupState)]
public sealed class UIOfflineRewardPopupState : UIBasePopupState<UIOfflineRewardPopupModel, UIOfflineRewardPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIOfflineRewardPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Shop.OnReload)
            View.OrNull()?.OnRefresh();
    }
}
