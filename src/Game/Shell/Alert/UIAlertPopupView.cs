/*
 * Builds the alert's scene objects and fills them from the model's parameter. Build creates the
 * view and binds its labels and buttons, OnEnter then calls OnRefresh to write the texts and
 * switch the buttons, and a confirm click closes the popup before running the caller's callback.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Shows an alert's texts and the buttons its parameter asks for.</summary>
public sealed class UIAlertPopupView : UIBasePopupView<UIAlertPopupModel>
{
    public Label? textTitle;
    public Label? textDescription;
    public Label? textConfirm;
    public Label? textCancel;
    public SceneObject? goConfirmButton;
    public SceneObject? goCancelButton;
    public SceneObject? goCloseButton;

    public override void OnEnter(UIAlertPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // Param is null when the model holds another kind of parameter; the labels and buttons
        // then stay as they were.
        if (Model.Param is not { } param)
            return;

        textTitle?.Text = param.Title;
        textDescription?.Text = param.Description;
        textConfirm?.Text = param.ConfirmText;
        textCancel?.Text = param.CancelText;
        // Each button tests its own bit: ConfirmOrClose is 4 | 2 = 6, so Confirm and Close show
        // while Cancel (8) is hidden.
        goConfirmButton?.SetActive(param.ButtonType.HasFlag(PopupButtonFlags.Confirm));
        goCancelButton?.SetActive(param.ButtonType.HasFlag(PopupButtonFlags.Cancel));
        goCloseButton?.SetActive(param.ButtonType.HasFlag(PopupButtonFlags.Close));
    }

    /// <summary>Closes even a locked alert, and answers after the close callback.</summary>
    public void OnConfirmClick()
    {
        if (Model.Param is not { } param)
            return;

        param.IsLockClose = false;
        // The callback is taken out before closing, because closing gives the parameter back to
        // its pool and it may no longer hold this alert's values afterwards.
        var onConfirm = param.OnConfirmCallback;
        param.OnConfirmCallback = null;
        OnCloseClick();
        onConfirm?.Invoke();
    }

    [Template(UIAlertPopupParam.PopupPath + UIAlertPopupParam.PopupName)]
    private static SceneObject Build()
    {
        // The view must exist before the tree, since the click handlers and the out bindings below
        // refer to it.
        var view = new UIAlertPopupView();
        var popup = Kit.Popup(view,
            Kit.Title().Bind(out view.textTitle),
            Kit.CloseButton(view.OnCloseClick).Bind(out view.goCloseButton),
            Kit.Text().Aligned(Align.Center).Bind(out view.textDescription).Named("Description"),
            UIPopupUnit.Build(out var cat, height: 200),
            Kit.ButtonRow(
                Kit.SecondButton(null, view.OnCloseClick).Named("Cancel").Bind(out view.goCancelButton).Bind(out view.textCancel),
                Kit.GoButton(null, view.OnConfirmClick).Named("Confirm").Bind(out view.goConfirmButton).Bind(out view.textConfirm)));
        view.popupUnit = cat;
        return popup;
    }
}
