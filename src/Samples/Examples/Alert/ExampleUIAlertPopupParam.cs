/*
 * Carries an alert's wording and choice of buttons from its opener to the view, which copies them
 * onto its labels and buttons in OnRefresh. An opener starts with Create(description) and chains
 * setters, each changing and returning the same object, so a value set after that refresh stays
 * unseen until the next.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>A message with a title and up to three buttons: confirm, cancel and close.</summary>
public sealed class ExampleUIAlertPopupParam : ExampleUIPopupParam<ExampleUIAlertPopupParam>
{
    public ExamplePopupButtonFlags ButtonType { get; private set; }

    public string Title { get; private set; } = "";

    public string Description { get; private set; } = "";

    public string ConfirmText { get; private set; } = "";

    public string CancelText { get; private set; } = "";

    protected override string TemplateName => "TemplateUIAlertPopup";

    public static ExampleUIAlertPopupParam Create(string description)
    {
        // The description is set after the parameterless Create, so defaults applied there cannot
        // replace it.
        var param = Create();
        param.Description = description;
        return param;
    }

    public ExampleUIAlertPopupParam SetButtonType(ExamplePopupButtonFlags buttonType)
    {
        ButtonType = buttonType;
        return this;
    }

    public ExampleUIAlertPopupParam SetTitle(string title)
    {
        Title = title;
        return this;
    }

    public ExampleUIAlertPopupParam SetConfirmText(string confirm)
    {
        ConfirmText = confirm;
        return this;
    }

    public ExampleUIAlertPopupParam SetCancelText(string cancel)
    {
        CancelText = cancel;
        return this;
    }

    /// <summary>
    /// A property added to this class needs its default here too, or a reset leaves its earlier
    /// value standing.
    /// </summary>
    protected override void OnReset() =>
        (ButtonType, Title, Description, ConfirmText, CancelText) =
            (ExamplePopupButtonFlags.ConfirmOrClose, "Notice", "Desc", "Confirm", "Cancel");
}
