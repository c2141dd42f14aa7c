/*
 * Shows an explanation ahead of the tracking question, then hands control back to the opener
 * through the parameter's confirm callback. The close button and Continue share one handler, so
 * the opener cannot tell which was pressed. The state only ties the parameter, model and view
 * together; the behaviour lies in the view.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>What is asked before the system's tracking question; the question itself is the platform's.</summary>
public sealed class ExampleUIAttPromptPopupParam : ExampleUIPopupParam<ExampleUIAttPromptPopupParam>
{
    protected override string TemplateName => "TemplateUIAttPromptPopup";
}

public sealed class ExampleUIAttPromptPopupModel : ExampleUIPopupModel<ExampleUIAttPromptPopupParam>;

public sealed class ExampleUIAttPromptPopupState
    : ExampleUIPopupState<ExampleUIAttPromptPopupModel, ExampleUIAttPromptPopupView, ExampleUIAttPromptPopupParam>;

/// <summary>Explains the tracking question; closing it, by either button, tells the opener to ask it now.</summary>
public sealed class ExampleUIAttPromptPopupView : ExampleUIPopupView<ExampleUIAttPromptPopupModel>
{
    /// <summary>
    /// Without a parameter the click ends at once and the popup is not asked to close.
    /// </summary>
    public override void OnCloseClick()
    {
        if (Model.Param is not { } param)
            return;

        // The lock is lifted before the base handler runs, so that it cannot hold back this close.
        param.IsLockClose = false;
        base.OnCloseClick();
        // Runs after the close request, so the opener's next step follows it; the local variable
        // keeps the parameter reachable even if closing clears the model.
        param.RunConfirmOnce();
    }

    /// <summary>
    /// The name here repeats the parameter's TemplateName; change both together.
    /// </summary>
    [Template(ExampleUIAttPromptPopupParam.TemplatePath + "TemplateUIAttPromptPopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUIAttPromptPopupView();
        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_IDFA_1001"), Kit.CloseButton(view.OnCloseClick),
            Kit.Icon("Icon_Shield", 160).Aligned(Align.Center),
            ExampleKit.Text(TextStyles.Body, "ZentrikLocalization_IDFA_1002").Aligned(Align.Center),
            Kit.Well(ExampleKit.Text(TextStyles.Body, "ZentrikLocalization_IDFA_1003")),
            ExampleKit.Text(TextStyles.Note, "ZentrikLocalization_IDFA_1004").Aligned(Align.Center),
            Kit.ButtonRow(ExampleKit.Button(Palette.Go, "ZentrikLocalization_IDFA_1005", view.OnCloseClick).Named("Continue")));
    }
}
