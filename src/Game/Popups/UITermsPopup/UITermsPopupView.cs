/*
 * Shows the terms popup with a button for each document and one to accept. The document buttons
 * build an address from the configured site and pass it to the link opener, leaving the popup as
 * it is. Accepting lifts the lock that the model set on entry, runs the confirm callback and then
 * sends the close message.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The two documents to read, and the button that accepts them.</summary>
public sealed class UITermsPopupView : UIBasePopupView<UITermsPopupModel>
{
    public const string TermsOfServicePath = "/termsofuse/";
    public const string PrivacyPolicyPath = "/privacypolicy/";

    /// <summary>
    /// Trailing slashes of the site are trimmed because the path brings its own: "site/" with
    /// "/termsofuse/" gives "site/termsofuse/".
    /// </summary>
    public static string urlTermsOfService => Address(TermsOfServicePath);

    public static string urlPrivacyPolicy => Address(PrivacyPolicyPath);

    /// <summary>Opens the page and leaves the popup open and locked.</summary>
    public void OnTermsClick() => Open(urlTermsOfService);

    public void OnPrivacyClick() => Open(urlPrivacyPolicy);

    /// <summary>Runs the confirm callback once, before the close starts.</summary>
    public void OnConfirmClick()
    {
        if (Model.BaseParam is not { } param)
            return;

        // The lock must be lifted before the close message is sent below.
        param.IsLockClose = false;
        var onConfirm = param.OnConfirmCallback;
        // Cleared before the call, so a second tap during the close finds no callback to run.
        param.OnConfirmCallback = null;
        onConfirm?.Invoke();
        UIStateManager.Send(PopupMessage.Close);
    }

    // Without a site there is nothing to open.
    private static string Address(string path) =>
        SiteLinks.Data.siteUrl is { Length: > 0 } site ? site.TrimEnd('/') + path : "";

    /// <summary>
    /// Does nothing when no link opener is registered.
    /// </summary>
    private static void Open(string url) => Services.Find<ILinkOpener>()?.Open(url);

    [Template(UITermsPopupParam.PopupPath + UITermsPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UITermsPopupView();
        // The null stands where other popups pass a close button, in keeping with the lock.
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Terms_Title), null,
            Kit.Icon("Icon_Shield", 150),
            Kit.Text(TableKeys.LOC_Popup_Terms_Desc).Aligned(Align.Center),
            Kit.Well(
                Kit.Button(Palette.Panel, view.OnTermsClick, Kit.Icon("Icon_Document", 64), Kit.Heading(TableKeys.LOC_Popup_Terms_Service).OnOneLine())
                    .Named("TermsOfUse"),
                Kit.Button(Palette.Panel, view.OnPrivacyClick, Kit.Icon("Icon_Document", 64), Kit.Heading(TableKeys.LOC_Popup_Terms_Privacy).OnOneLine())
                    .Named("PrivacyPolicy")).Spaced(18),
            Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Popup_Terms_Accept, view.OnConfirmClick).Named("Accept")));
    }
}
