/*
 * Builds the scene tree of one attendance day and binds its parts to the components that colour
 * and fill them later. Build makes the badge and the two track halves, and calls Gift once for the
 * free and once for the premium gift. The colours and icons set here last only until the first
 * refresh of the cell with its day's data.
 */
namespace Sugarloft.Game;

/// <summary>An attendance day as it looks: a day badge on the calendar's track, then the free and the premium gift.</summary>
internal static class UIAttendanceFrameLayout
{
    /// <summary>
    /// The popup's column heads take their widths from this and from GiftWidth, so the heads follow
    /// when either changes. The gap of 36 is written out in both layouts and must be kept equal by
    /// hand.
    /// </summary>
    public const float BadgeSize = 112;
    public const float GiftWidth = 300;
    private const float TrackWidth = 22;

    public static SceneObject Build()
    {
        var frame = new UIAttendanceFrame();
        // The track is cut at the badge's middle, so that the calendar's gauge ends on the current day rather than past it.
        const float side = (BadgeSize / 2) - (TrackWidth / 2), half = UIAttendanceFrame.Height / 2;
        // Side is 56 - 11 = 45, which leaves a track 22 wide in the 112 of the column; half is 105
        // of the row's 210.
        var trackIn = Kit.Node("TrackIn").Filling(new Insets(side, 0, side, half))
            .With(new Box { Color = Palette.Disabled, BlocksPointer = false }).Bind(out frame.imageTrackIn);
        var trackOut = Kit.Node("TrackOut").Filling(new Insets(side, half, side, 0))
            .With(new Box { Color = Palette.Disabled, BlocksPointer = false }).Bind(out frame.imageTrackOut);
        var badge = Kit.Stack(Kit.Heading().OnOneLine().FontSize(48).Named("Day").Bind(out frame.textDay))
            .Named("DayBadge").Sized(BadgeSize, BadgeSize)
            .With(new Plate { Color = Palette.Pink, Radius = 999, Lip = 6, Gloss = 0, BlocksPointer = false }).Bind(out frame.imageDayBG);

        // The frame component sits on the row's root, because this tree is the template from which
        // the list supplies its UIAttendanceFrame cells.
        return Kit.Row(
                Kit.Node("DayColumn", trackIn, trackOut, badge.CenteredOn(Align.Center)).Sized(BadgeSize, UIAttendanceFrame.Height),
                Gift("Free", out frame.normalElement),
                Gift("Premium", out frame.premiumElement))
            .Named("AttendanceDay").Spaced(36).Padded(new Insets(20, 0, 20, 0)).Aligned(Align.Center).With(frame);
    }

    private static SceneObject Gift(string name, out UIAttendanceRewardElement? element)
    {
        var gift = new UIAttendanceRewardElement();
        element = gift;
        // The marks fill the whole gift, so they are untouchable to let a tap reach the gift
        // itself.
        var marks = Kit.Node("Marks",
                Kit.Icon("Icon_Check", 64).Tinted(Palette.Go).Named("Claimed").CenteredOn(Align.TopRight, -16, -16).Bind(out gift.goRewarded),
                Kit.Icon("Icon_Lock", 60).Named("Locked").CenteredOn(Align.TopRight, -16, -16).Bind(out gift.goRewardLock),
                Kit.Badge().Named("Ready").CenteredOn(Align.TopRight, -10, -10).Bind(out gift.goReward))
            .Filling().Untouchable();
        return Kit.Row(
                Kit.Icon(size: 120).Named("Icon").Bind(out gift.imageIcon),
                Kit.Caption().OnOneLine().Named("Amount").Bind(out gift.textAmount))
            .Named(name).Spaced(8).Padded(new Insets(20, 18, 20, 26)).Aligned(Align.Center).Sized(GiftWidth, 180)
            .With(new Plate { Color = Palette.Gold, Radius = 40, Lip = 8 }).Bind(out gift.imageFrame)
            .Holding(marks).Tappable(gift.OnRewardClick).With(gift);
    }
}
