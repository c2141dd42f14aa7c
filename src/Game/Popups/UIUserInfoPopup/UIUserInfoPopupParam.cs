using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The profile takes nothing; its parameter only says where its view comes from.</summary>
public sealed class UIUserInfoPopupParam : UIPopupParam<UIUserInfoPopupParam>
{
    public const string PopupName = "UIUserInfoPopup";
    public const string PopupPath = "Popup/";

}

public sealed class UIUserInfoPopupModel : UIBasePopupModel;

/// <summary>The player's profile; a name changed from it shows at once.</summary>
[PopupRoute(EventName.Popup.UIUserInfoPopupState)]
public sealed class UIUserInfoPopupState : UIBasePopupState<UIUserInfoPopupModel, UIUserInfoPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.UINickNameEditPopupState.OnNickNameChange)
            View.OrNull()?.OnRefresh();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIUserInfoPopupParam>());
    }
}
