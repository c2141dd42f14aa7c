/*
 * Carries an alert's texts and button choice from the caller to the popup. Callers start with
 * Create(description) and chain the setters, which change this same object and return it. OnReset
 * supplies the defaults that remain wherever no setter is called.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>What an alert says and which buttons it shows; taken from a pool and given back when the alert closes.</summary>
public sealed class UIAlertPopupParam : UIPopupParam<UIAlertPopupParam>
{
    public const string PopupName = "UIAlertPopup";
    public const string PopupPath = "Popup/";

    public PopupButtonFlags ButtonType { get; private set; }

    public string Title { get; private set; } = "";

    public string Description { get; private set; } = "";

    public string ConfirmText { get; private set; } = "";

    public string CancelText { get; private set; } = "";

    public static UIAlertPopupParam Create(string description)
    {
        var param = Create();
        param.Description = description;
        return param;
    }

    /// <summary>
    /// Each property declared here gets a value again, so a reused object keeps no text or buttons
    /// from an earlier alert. A new property needs a line here too.
    /// </summary>
    protected override void OnReset()
    {
        ButtonType = PopupButtonFlags.ConfirmOrClose;
        Title = Localize.Get(TableKeys.LOC_Common_1);
        Description = "Desc";
        ConfirmText = Localize.Get(TableKeys.LOC_Common_2);
        CancelText = Localize.Get(TableKeys.LOC_Common_3);
    }

    /// <summary>
    /// Replaces the flags instead of adding to them: passing Cancel alone also drops Confirm and
    /// Close.
    /// </summary>
    public UIAlertPopupParam SetButtonType(PopupButtonFlags buttonType)
    {
        ButtonType = buttonType;
        return this;
    }

    public UIAlertPopupParam SetTitle(string title)
    {
        Title = title;
        return this;
    }

    public UIAlertPopupParam SetConfirmText(string text)
    {
        ConfirmText = text;
        return this;
    }

    public UIAlertPopupParam SetCancelText(string text)
    {
        CancelText = text;
        return this;
    }
}
