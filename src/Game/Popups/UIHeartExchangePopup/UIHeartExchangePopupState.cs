using Zentrik.UI;

namespace Sugarloft.Game;

public sealed class UIHeartExchangePopupModel : UIBasePopupModel
{
    public UIHeartExchangePopupParam? Param => BaseParam as UIHeartExchangePopupParam;
}

/// <summary>Trades hearts for the mode's upgrade currency at the heart machine, a few times a day.</summary>
[PopupRoute(EventName.Popup.UIHeartExchangePopupState)]
public sealed class UIHeartExchangePopupState : UIBasePopupState<UIHeartExchangePopupModel, UIHeartExchangePopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIHeartExchangePopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Shop.OnReload)
            View.OrNull()?.OnRefresh();
    }
}
