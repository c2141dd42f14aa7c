/*
 * Sets the local save beside the cloud save and turns the player's pick into one callback from the
 * popup's parameter. The panel buttons lead to OnLocalSelect and OnCloudSelect, which go through
 * Confirm and an alert before they reach End; cancel calls End directly. End releases the lock,
 * clears the callbacks, closes the popup and then runs the chosen answer.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The two progresses side by side; each choice is confirmed before it is made, and cancel keeps the guest.</summary>
public sealed class UICloudDataPopupView : UIBasePopupView<UICloudDataPopupModel>
{
    public UICloudDataElement elementLocal = null!;
    public UICloudDataElement elementCloud = null!;

    public override void OnEnter(UICloudDataPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // Either side may be null: its panel then shows no time, LV 0 and 0 for gems and fish.
        elementLocal.OnEnter(Data.User.Datas);
        elementCloud.OnEnter(Model.CloudData);
    }

    public void OnLocalSelect() => Confirm(param => param.OnLocalCallback);

    public void OnCloudSelect() => Confirm(param => param.OnCloudCallback);

    public void OnCancelClick() => End(Model.Param?.OnCancelCallback);

    /// <summary>Asks once more; declining leaves this popup open and locked.</summary>
    private void Confirm(Func<UICloudDataPopupParam, Action?> choice)
    {
        if (Model.Param is not { } param)
            return;

        // The callback is picked from the parameter when the alert is confirmed, not when the
        // panel's button is pressed.
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_88))
            .SetButtonType(PopupButtonFlags.ConfirmOrCancel)
            .SetConfirmCallback(() => End(choice(param))));
    }

    /// <summary>Each answer runs once, after the close has started.</summary>
    private void End(Action? answer)
    {
        if (Model.Param is not { } param)
            return;

        (param.IsLockClose, param.OnCancelCallback) = (false, null);
        // The answer was already read as End's argument, so wiping the callbacks does not lose it,
        // while a later read of this parameter finds null.
        param.SetLocalCallback(null).SetCloudCallback(null);
        OnCloseClick();
        answer?.Invoke();
    }

    [Template(UICloudDataPopupParam.PopupPath + UICloudDataPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UICloudDataPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Cloud_Title), null,
            Kit.Text(TableKeys.LOC_Popup_Cloud_Desc).Aligned(Align.Center),
            Kit.Row(
                UICloudDataElement.Build("Local", TableKeys.LOC_Popup_Cloud_Local, "Icon_Computer", view.OnLocalSelect, out view.elementLocal),
                UICloudDataElement.Build("Cloud", TableKeys.LOC_Popup_Cloud_Server, "Icon_Cloud", view.OnCloudSelect, out view.elementCloud))
                .Named("Choices").Spaced(28),
            Kit.ButtonRow(Kit.SecondButton(TableKeys.LOC_Common_3, view.OnCancelClick).Named("CancelChoice")));
    }
}
