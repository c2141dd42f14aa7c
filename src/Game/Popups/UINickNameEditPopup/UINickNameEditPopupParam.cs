using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The name popup takes nothing; while the server call runs its parameter is locked against closing.</summary>
public sealed class UINickNameEditPopupParam : UIPopupParam<UINickNameEditPopupParam>
{
    public const string PopupName = "UINickNameEditPopup";
    public const string PopupPath = "Popup/";

}

[PopupRoute(EventName.Popup.UINickNameEditPopupState)]
public sealed class UINickNameEditPopupState : UIBasePopupState<UINickNameEditPopupModel, UINickNameEditPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UINickNameEditPopupParam>());
    }
}
