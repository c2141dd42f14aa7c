using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// Shows the alert's texts and the buttons its type asks for. Confirm runs the opener's callback once and leaves the popup
/// open; cancel and close close it. Any label or button may be left out of a template.
/// </summary>
public sealed class ExampleUIAlertPopupView : ExampleUIPopupView<ExampleUIAlertPopupModel>
{
    public Label? textTitle;
    public Label? textDescription;
    public Label? textConfirm;
    public Label? textCancel;
    public SceneObject? goConfirmButton;
    public SceneObject? goCancelButton;
    public SceneObject? goCloseButton;

    public override void OnRefresh()
    {
        if (Model.Param is not { } param)
            return;

        textTitle.OrNull()?.Text = param.Title;
        textDescription.OrNull()?.Text = param.Description;
        textConfirm.OrNull()?.Text = param.ConfirmText;
        textCancel.OrNull()?.Text = param.CancelText;
        goConfirmButton.OrNull()?.SetActive(param.ButtonType.HasFlag(ExamplePopupButtonFlags.Confirm));
        goCancelButton.OrNull()?.SetActive(param.ButtonType.HasFlag(ExamplePopupButtonFlags.Cancel));
        goCloseButton.OrNull()?.SetActive(param.ButtonType.HasFlag(ExamplePopupButtonFlags.Close));
    }

    public void OnConfirmClick() => Model.Param?.RunConfirmOnce();

    // The alert closes without its figure's farewell or the closing sound.
    public override void OnExit() { }

    [Template(ExampleUIAlertPopupParam.TemplatePath + "TemplateUIAlertPopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUIAlertPopupView();
        return Kit.Popup(view, Kit.Title().Bind(out view.textTitle), Kit.CloseButton(view.OnCloseClick).Bind(out view.goCloseButton),
            Kit.Text().Aligned(Align.Center).Named("Description").Bind(out view.textDescription),
            Kit.ButtonRow(
                Kit.Button(Palette.Go, view.OnConfirmClick, Kit.Caption().OnOneLine().Bind(out view.textConfirm))
                    .Named("Confirm").Bind(out view.goConfirmButton),
                Kit.Button(Palette.Second, view.OnCloseClick, Kit.Caption().OnOneLine().Bind(out view.textCancel))
                    .Named("Cancel").Bind(out view.goCancelButton)));
    }
}
