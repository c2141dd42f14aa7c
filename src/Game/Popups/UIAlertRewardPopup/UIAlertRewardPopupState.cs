using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The reward of the open alert.</summary>
public sealed class UIAlertRewardPopupModel : UIBasePopupModel
{
    public UIAlertRewardPopupParam? Param => BaseParam as UIAlertRewardPopupParam;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);

        // A reward with a range settles its amount now, so the tile, the advert's multiple and the grant all read one draw.
        if (param is UIAlertRewardPopupParam { rewardBundleData: var bundle })
            bundle.Settle();
    }
}

/// <summary>The common reward dialog: claim one reward, or watch an advert for a multiple of it.</summary>
[PopupRoute(EventName.Popup.UIAlertRewardPopupState)]
public sealed class UIAlertRewardPopupState : UIBasePopupState<UIAlertRewardPopupModel, UIAlertRewardPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIAlertRewardPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Shop.OnReload)
            View.OrNull()?.OnRefresh();
    }
}
