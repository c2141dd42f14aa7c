namespace Sugarloft.Game;

/// <summary>The unlock popup as it looks: a banner, a burst of light where the widget is held up, and a word on what it is.</summary>
internal static class UILockContentsEffectPopupLayout
{
    [Template(UILockContentsEffectPopupParam.PopupPath + UILockContentsEffectPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UILockContentsEffectPopupView();
        var root = Kit.BarePopup(view,
            Kit.Layer("TapArea").Tappable(view.OnCloseClick, squash: false),
            Kit.Rays(900, Palette.Gold.WithAlpha(0.6f)).CenteredOn(Align.Center, y: 60),
            Kit.Icon("Fx_Sparkle", 90).Moving(new Idle { Pulse = 0.35f, Seconds = 0.8f }).CenteredOn(Align.Center, -240, 260).Untouchable(),
            Kit.Icon("Fx_Sparkle", 64).Moving(new Idle { Pulse = 0.35f, Seconds = 1.1f }).CenteredOn(Align.Center, 250, -120).Untouchable(),
            Kit.Node("Contents").Sized(10, 10).CenteredOn(Align.Center, y: 60).Bind(out view.offsetContents),
            Kit.Label(TextStyles.Banner, TableKeys.LOC_Popup_Unlock_Title).OnOneLine().Named("Banner")
                .Sized(Display.Width - 120, 130).CenteredOn(Align.Center, y: 520).Untouchable(),
            Kit.Caption(TableKeys.LOC_Popup_Unlock_Desc).Aligned(Align.Center).Sized(Display.Width - 160, 120)
                .CenteredOn(Align.Center, y: -330).Untouchable(),
            Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Common_2, view.OnCloseClick).Named("Confirm"))
                .Sized(Display.Width - 300).CenteredOn(Align.Center, y: -520));

        // The widget is held up larger than it stands on the screen.
        view.offsetContents!.LocalScale = new Vector3(1.6f);
        return root;
    }
}
