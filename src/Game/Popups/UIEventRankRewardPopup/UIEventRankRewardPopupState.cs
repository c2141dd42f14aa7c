using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Pays the tier prize of an event that has closed. It cannot be closed but by claiming.</summary>
[PopupRoute(EventName.Popup.UIEventRankRewardPopupState)]
public sealed class UIEventRankRewardPopupState : UIBasePopupState<UIEventRankRewardPopupModel, UIEventRankRewardPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIEventRankRewardPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.UIEventRankRewardPopupState.OnReward)
            Model.OnReward();
    }
}
