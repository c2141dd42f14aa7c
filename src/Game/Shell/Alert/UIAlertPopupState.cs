using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The alert's model: its parameter, when it is an alert's.</summary>
public sealed class UIAlertPopupModel : UIBasePopupModel
{
    public UIAlertPopupParam? Param => BaseParam as UIAlertPopupParam;
}

/// <summary>The game's one general message box.</summary>
[PopupRoute(EventName.Popup.UIAlertPopupState)]
public sealed class UIAlertPopupState : UIBasePopupState<UIAlertPopupModel, UIAlertPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIAlertPopupParam>());
    }
}
