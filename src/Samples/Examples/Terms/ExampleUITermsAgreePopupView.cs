/*
 * Builds the terms popup and handles its clicks. Build makes one view and binds the close,
 * document and agree buttons to that instance, with Document laying out the two link rows. The
 * lock itself sits in the param: its OnReset sets it, OnConfirmClick clears it, and the popup
 * state reads it to answer IsLockClose.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>
/// The two documents to read and the button that agrees to them. Agreeing unlocks the popup and tells the opener; the
/// player then closes it.
/// </summary>
public sealed class ExampleUITermsAgreePopupView : ExampleUIPopupView<ExampleUITermsAgreePopupModel>
{
    /// <summary>
    /// Reading is optional: agreeing does not check that either link was opened, and without a link
    /// opener the click does nothing.
    /// </summary>
    public void OnTermsOfUseClick() => Services.Find<ILinkOpener>()?.Open(UITermsPopupView.urlTermsOfService);

    public void OnPrivacyPolicyClick() => Services.Find<ILinkOpener>()?.Open(UITermsPopupView.urlPrivacyPolicy);

    public void OnConfirmClick()
    {
        if (Model.Param is not { } param)
            return;

        // Cleared before the confirm callback runs, so code called from there already finds the
        // popup unlocked.
        param.IsLockClose = false;
        param.RunConfirmOnce();
    }

    [Template(ExampleUITermsAgreePopupParam.TemplatePath + "TemplateUITermsAgreePopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUITermsAgreePopupView();
        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_Alert_1001"), Kit.CloseButton(view.OnCloseClick),
            ExampleKit.Text(TextStyles.Body, "ZentrikLocalization_Terms_1001").Aligned(Align.Center),
            Kit.Well(
                Document("TermsOfUse", "ZentrikLocalization_Terms_1002", view.OnTermsOfUseClick),
                Document("PrivacyPolicy", "ZentrikLocalization_Terms_1003", view.OnPrivacyPolicyClick)).Spaced(20),
            Kit.ButtonRow(ExampleKit.Button(Palette.Go, "ZentrikLocalization_Terms_1004", view.OnConfirmClick).Named("Agree")));
    }

    private static SceneObject Document(string name, string key, Action onClick) =>
        Kit.Button(Palette.Second, onClick, Kit.Icon("Icon_Document", 64), ExampleKit.Caption(key).OnOneLine().Flex(), Kit.Icon("Icon_Link", 56))
            .Named(name);
}
