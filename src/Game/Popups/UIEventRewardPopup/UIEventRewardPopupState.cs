using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The event reward popup's model: the pattern's own entry and exit.</summary>
public sealed class UIEventRewardPopupModel : UIBasePopupModel;

/// <summary>
/// A plain popup in the event's theme with nothing to pay of its own: the end popup and the rank reward popup pay the
/// event's rewards. It can be opened by its message, and nothing in the game sends it.
/// </summary>
[PopupRoute(EventName.Popup.UIEventRewardPopupState)]
public sealed class UIEventRewardPopupState : UIBasePopupState<UIEventRewardPopupModel, UIEventRewardPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIEventRewardPopupParam>());
    }
}

/// <summary>The event reward popup's view: the pattern's entry, refresh and exit.</summary>
public sealed class UIEventRewardPopupView : UIBasePopupView<UIEventRewardPopupModel>
{
    public override void OnEnter(UIEventRewardPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }
}
