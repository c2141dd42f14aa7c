namespace Sugarloft.Game;

/// <summary>
/// The pass tab as it looks: a header over the two tracks, then the ladder in a park well, each row a numbered stop on
/// a lemon gauge with the reward for everyone and the premium one beside it.
/// </summary>
internal static class UIEventPassLayout
{
    public const float ListHeight = 820;

    private const float CardSize = 124;
    private const float StopWidth = 112;
    private const float StopSize = 92;
    private const float BarWidth = 28;

    /// <summary>The room left of a row's stop: the list's own padding, less the gauge's margin.</summary>
    private const float ListPadding = 16;

    public static SceneObject Panel(out UIEventPassPanel panel)
    {
        panel = new UIEventPassPanel();
        var header = Kit.Row(
                Kit.Node("StopColumn").Sized(StopWidth),
                Kit.Note(TableKeys.LOC_Popup_EventPass_Free).OnOneLine().Aligned(Align.Center).Flex().Named("FreeTrack"),
                Kit.Row(Kit.Icon("Icon_Property_EventPass", 44), Kit.Note(TableKeys.LOC_Popup_Premium).OnOneLine())
                    .Spaced(8).Aligned(Align.Center).Flex().Named("PremiumTrack"))
            .Named("Tracks").Spaced(0).Padded(new Insets(ListPadding, 0, ListPadding + 20, 0));
        var list = Kit.List(panel, ListHeight, out panel.scrollList).Tinted(ParkPalette.Well);
        panel.scrollList.Spacing = 0;
        panel.scrollList.Padding = new Insets(ListPadding, 24, ListPadding, 24);

        // The fill spans the row's width, as the rows do; the bar that shows runs down the column of stops.
        var fill = Kit.Node("GaugeFill", Bar(ParkPalette.Trim)).Filling().Bind(out panel.rectScrollFill);
        var track = Kit.Node("GaugeTrack", Bar(Palette.Disabled)).Filling().Bind(out panel.rectScrollTrack);
        return Kit.Column(header, list, track, fill).Named("EventPass").Spaced(10).With(panel);
    }

    /// <summary>A bar down the column of stops, as long as what holds it.</summary>
    private static SceneObject Bar(Color color)
    {
        var bar = Kit.Node("Bar").With(new Box { Color = color, Radius = BarWidth / 2, OutlineWidth = 4, BlocksPointer = false });
        var left = ListPadding - UIEventPassPanel.GaugeMargin + ((StopWidth - BarWidth) / 2);
        var rect = bar.Filling().Get<CanvasRect>()!;
        rect.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        rect.SetOffsets(new Vector2(left, 0), new Vector2(left + BarWidth, 0));
        return bar;
    }

    public static SceneObject Frame()
    {
        var frame = new UIEventPassFrame();
        var stop = Kit.Stack(Kit.Heading().OnOneLine().Bind(out frame.textNum))
            .Named("Stop").Sized(StopSize, StopSize)
            .With(new Plate { Color = ParkPalette.Panel, Radius = StopSize / 2, Lip = 6, Gloss = 0, BlocksPointer = false });
        var tracks = Kit.Row(
                Reward(out frame.normalElement, null).Named("Normal"),
                Reward(out frame.premiumElement, ParkPalette.Premium.WithAlpha(0.35f)).Named("Premium"))
            .Named("Rewards").Spaced(12).Padded(new Insets(12, 6, 12, 6)).Flex()
            .With(new Plate { Color = ParkPalette.Panel, Radius = 32, Lip = 6, Gloss = 0, BlocksPointer = false });
        return Kit.Row(Kit.Stack(stop).Sized(StopWidth), tracks)
            .Named("EventPassRow").Spaced(0).Padded(new Insets(0, 8, 0, 8)).Aligned(Align.Center)
            .With(frame);
    }

    private static SceneObject Reward(out UIEventPassRewardElement element, Color? ground)
    {
        element = new UIEventPassRewardElement();
        // A pale veil and a lock on the corner, so that a closed track still shows what it would pay.
        var lockMark = Kit.Node("Lock", Kit.Icon("Icon_Lock", 52).CenteredOn(Align.TopRight, -4, -4))
            .Filling().With(new Box { Color = Palette.White.WithAlpha(0.4f), Radius = CardSize * 0.22f, BlocksPointer = false }).Untouchable();
        var card = Kit.Node("Card",
                UIRewardSmallCard.Build(CardSize).Bind(out element.rewardCard),
                lockMark.Bind(out element.goRewardLock),
                Kit.Node("Claim").Hidden().Bind(out element.goRewardButton),
                Kit.Node("Claimed").Hidden().Bind(out element.goRewarded))
            .Sized(CardSize, CardSize);
        var slot = Kit.Stack(card).Flex().Sized(height: CardSize);
        if (ground is { } color)
            slot.With(new Box { Color = color, Radius = 26, BlocksPointer = false });
        return slot.With(element);
    }
}
