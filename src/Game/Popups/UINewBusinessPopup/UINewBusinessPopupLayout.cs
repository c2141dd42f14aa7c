/*
 * Builds the popup's tree and the view that drives it in one expression: each Bind or out argument
 * hands a piece to a field of the view, which UINewBusinessPopupView fills later from its model.
 * The tree is registered under the path that the Template attribute joins from two constants of
 * the parameter class. The words set here are starting words, since the view's refresh says them
 * again to suit a transport floor or any other.
 */
namespace Sugarloft.Game;

/// <summary>The new-floor popup as it looks: a banner, the floor at work on a cake-stand of light, its name, and a button to start.</summary>
internal static class UINewBusinessPopupLayout
{
    /// <summary>
    /// The view's spring ends with the art at a local scale of 1, so the art's size is set here.
    /// </summary>
    private const float FloorScale = 190;

    [Template(UINewBusinessPopupParam.PopupPath + UINewBusinessPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UINewBusinessPopupView();
        // The figure and BusinessIcon share the stage; the view shows the icon only while no floor
        // art stands there, so the two don't overlap.
        return Kit.BarePopup(view,
            Kit.Rays(1300, Palette.Gold.WithAlpha(0.5f)).CenteredOn(Align.Center, y: 120),
            Kit.Column(
                    Kit.Label(TextStyles.Banner, TableKeys.LOC_Popup_NewBusiness_Title).InPark(TableKeys.LOC_Popup_NewBusiness_Title_Park).OnOneLine().Named("Banner")
                        .Bind(out view.wordsTitle),
                    Kit.Stack(
                            Kit.Cake(760, 200).CenteredOn(Align.Bottom, y: -60),
                            Kit.Figure(out view.offsetBusiness, FloorScale, feet: 40).Filling(),
                            Kit.Icon(size: 300).Named("BusinessIcon").Bind(out view.imageBusiness).CenteredOn(Align.Center),
                            Kit.Icon("Fx_Sparkle", 90).Moving(new Idle { Pulse = 0.35f, Seconds = 0.8f }).CenteredOn(Align.TopLeft, 90, -60),
                            Kit.Icon("Fx_Sparkle", 70).Moving(new Idle { Pulse = 0.35f, Seconds = 1.1f }).CenteredOn(Align.TopRight, -80, -120))
                        .Named("Stage").Sized(Display.Width - 80, 640),
                    Kit.Ribbon(Kit.Title().Named("BusinessName").Bind(out view.textBusinessName), Palette.Pink),
                    Kit.Caption(TableKeys.LOC_Popup_NewBusiness_Desc).InPark(TableKeys.LOC_Popup_NewBusiness_Desc_Park).Aligned(Align.Center)
                        .Named("Greeting").Bind(out view.wordsDesc),
                    Kit.ButtonRow(Kit.Button(Palette.Go, view.OnConfirmClick,
                        Kit.Caption(TableKeys.LOC_Popup_NewBusiness_Confirm).InPark(TableKeys.LOC_Popup_NewBusiness_Confirm_Park)
                            .Bind(out view.wordsConfirm)).Named("Confirm")))
                .Aligned(Align.Center).Spaced(36).Sized(Display.Width - 80).CenteredOn(Align.Center));
    }
}
