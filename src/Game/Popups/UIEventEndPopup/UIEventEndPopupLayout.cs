namespace Sugarloft.Game;

/// <summary>
/// The event end popup as it looks: a park frame with no close button, the free and the premium rewards side by side, and
/// the premium purchase beside the claim.
/// </summary>
internal static class UIEventEndPopupLayout
{
    public const float GridHeight = 520;

    [Template(UIEventEndPopupParam.PopupPath + UIEventEndPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIEventEndPopupView();
        var premiumHead = Kit.Pill(ParkPalette.Premium,
                Kit.Icon("Icon_Lock", 48).Named("PremiumLock").Bind(out view.goPremiumLock),
                Kit.Caption(TableKeys.LOC_Popup_Premium).OnOneLine());
        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Popup_EventEnd_Title), null,
            Kit.Text(TableKeys.LOC_Popup_EventEnd_Desc).Aligned(Align.Center),
            Kit.Row(
                    Track("Normal", Kit.Pill(ParkPalette.Trim, Kit.Caption(TableKeys.LOC_Popup_Free).OnOneLine()), out view.normalFrame),
                    Track("Premium", premiumHead, out view.premiumFrame).With(view.premiumGroup = new CanvasGroup()))
                .Named("Tracks").Spaced(32),
            Kit.ButtonRow(
                Kit.Button(Palette.Special, view.OnPremiumRewardClick, Kit.Caption(TableKeys.LOC_Popup_Premium).OnOneLine(),
                        Kit.PriceTag().Bind(out view.pricePremium))
                    .Named("BuyPremium").Bind(out view.goPremiumButton),
                Kit.Button(Palette.Go, view.OnRewardClick, Kit.Caption(TableKeys.LOC_Common_12).OnOneLine()).Named("Claim")));
    }

    /// <summary>One reward track: its name on a pill over its grid.</summary>
    private static SceneObject Track(string name, SceneObject head, out UIEventEndRewardScrollFrame frame)
    {
        frame = new UIEventEndRewardScrollFrame { numberOfCellsPerRow = UIEventEndRewardFrameLayout.CardsPerRow };
        var grid = Kit.List(frame, GridHeight, out frame.list).Set<Box>(box => box.Color = ParkPalette.Well).With(frame);
        return Kit.Column(head, grid).Named(name).Spaced(16).Flex();
    }
}
