namespace Sugarloft.Game;

/// <summary>
/// The pointing hand: a box that takes the target's place, a holder in it that turns over when the hand must point down,
/// and the paw whose toe taps the bottom middle of the box, with a soft ring where it touches. None of it takes the
/// pointer, so a tap lands on the target itself.
/// </summary>
internal static class UITutorialIndicatorLayout
{
    public const float PawScale = 1.5f;

    /// <summary>
    /// Over every popup and what lies after the target in its popup, under the store's sheet, the covers and the toasts.
    /// </summary>
    public const int SortOrder = 890;

    // How far into the target the toe reaches from its lower edge.
    private const float Reach = 18;

    public static SceneObject Build(UITutorialIndicator indicator)
    {
        var size = GuideArt.PawSize * PawScale;
        var paw = Kit.Node("Paw").With(new Image { Sprite = GuideArt.Paw }).Sized(size.X, size.Y)
            .Moving(new Idle { Bob = 16, Pulse = 0.03f, Seconds = 0.8f });

        // Tied by the toe's tip, so the box's bottom middle is where it touches and the paw hangs below.
        var hand = Kit.Node("Hand", paw.Filling()).Sized(size.X, size.Y).Pinned(Align.Bottom, 0, Reach)
            .Set<CanvasRect>(rect => rect.Pivot = GuideArt.PawTip);
        var touch = Kit.Icon("Fx_Ring", 130).Tinted(Palette.Pink.WithAlpha(0.8f)).Moving(new Idle { Pulse = 0.18f, Seconds = 0.8f })
            .CenteredOn(Align.Bottom, 0, Reach);
        var image = Kit.Layer("Image", touch, hand).With(new Canvas { OverrideSorting = true, SortOrder = SortOrder })
            .Bind(out indicator.goImage);
        var offset = Kit.Layer("Offset", image).Bind(out indicator.rectOffset);
        var box = Kit.Node("Indicator", offset).Sized(UITutorialIndicator.PointSize.X, UITutorialIndicator.PointSize.Y)
            .With(indicator).Bind(out indicator.rectTransform);
        box.GetOrAdd<LayoutItem>().Ignore = true;
        indicator.rectHand = hand.Get<CanvasRect>();
        indicator.goImage!.SetActive(false);
        return box;
    }
}
