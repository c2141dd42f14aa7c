using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The booster as it stands; opening the popup first lets a booster that ran out fall back to none.</summary>
public sealed class UIBoosterPopupModel : UIBasePopupModel
{
    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        Data.User.Environment?.Booster.RefreshBoosterCount();
    }
}

/// <summary>Raises the income booster by one step for each advert watched.</summary>
[PopupRoute(EventName.Popup.UIBoosterPopupState)]
public sealed class UIBoosterPopupState : UIBasePopupState<UIBoosterPopupModel, UIBoosterPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIBoosterPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UIBoosterPopupState.OnBooster:
                Data.User.Environment?.Booster.AddBooster();
                View.OrNull()?.OnRefresh();
                SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Boost_On);
                break;
            case EventName.Shop.OnReload:
                View.OrNull()?.OnRefresh();
                break;
        }
    }
}
