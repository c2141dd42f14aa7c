/*
 * Builds the column of feature buttons and wires the widgets behind five of them into the contents
 * view. Build makes each of those widgets before its button, because the button's pieces are bound
 * into the widget's fields; it then hands the widgets to the view, sets their lock types and
 * attaches each to its slot. The other four buttons have no widget and take a plain lock component
 * through Locked. AreaHud.Build pins the finished column and lets FitsAbove squeeze it, with
 * Spacing as the widest gap.
 */
namespace Sugarloft.Game;

/// <summary>The feature buttons down the left of the area screen.</summary>
public static class AreaContentsButtons
{
    public static SceneObject Build(UIAreaContentsView view)
    {
        // EventTag writes textEnter and textTime into this object while the button's arguments are
        // evaluated, so it has to exist first.
        var ev = new UIContentsEvent();
        var eventButton = AreaHud.SideButtonOf("Event", "Icon_Area_Event", view.OnEventClick, EventTag(ev))
            .With(ev.grayGroup = new CanvasGroup());
        // SideButtonOf returns the slot, named "EventSlot", with the button inside it named
        // "Event". The tutorial target therefore lands on the button itself; if that name changes
        // here or there, the null check skips the target without an error.
        eventButton.Find("Event")?.Add(new TutorialTargetObject());

        var exit = new UIContentsEventExit();
        var booster = new UIContentsBooster();
        // The timer pill is the slot's caption, so RoomForCaption makes the slot taller only while
        // goTimer is active: a pill 40 high gives 104 + (40 - 16) = 128, a hidden one 104.
        var boosterButton = AreaHud.SideButtonOf("Booster", "Icon_Area_Booster", view.OnBoosterClick,
            Kit.Pill(Palette.Smoke, Kit.SmallCaption().Bind(out booster.textTimer)).Untouchable().Bind(out booster.goTimer));
        booster.goEffect = Kit.Icon("Fx_Rays", 200).Moving(new Idle { Spins = true, Seconds = 6 }).Named("Glow").CenteredOn(Align.Center);
        booster.goName = boosterButton;
        boosterButton.Holding(booster.goEffect);
        // Holding adds the glow after the button, so it is moved to the front of the child order
        // to be drawn behind the icon.
        booster.goEffect.SiblingIndex = 0;

        var level = new UIContentsLevelUpMode();
        // The Image is bound only to reach the object that carries it, which becomes the "one
        // level" picture; the Max icon below is its counterpart on the same button.
        var levelButton = AreaHud.SideButtonOf("LevelUpMode", "Icon_Area_LevelOne", view.OnLevelUpModeClick).Bind(out Image one);
        level.goLevelUpOne = one.SceneObject;
        // This icon lies over the button, so it must not take the pointer, or taps on it would
        // miss OnLevelUpModeClick.
        level.goLevelUpMax = Kit.Icon("Icon_Area_LevelMax", SideButtonIcon).Named("Max").CenteredOn(Align.Center, 0, 4).Untouchable();
        level.goIndicator = Kit.Pill(Palette.Gold, Kit.SmallCaption().Showing("x1 / MAX")).Named("Hint").CenteredOn(Align.Right, 120).Untouchable();
        levelButton.Holding(level.goLevelUpMax, level.goIndicator);

        var roulette = new UIContentsRoulette();
        var rouletteButton = AreaHud.SideButtonOf("Roulette", "Icon_Area_Roulette", view.OnRouletteClick);
        roulette.goSoldOut = Kit.Icon("Icon_Lock", 56).Named("SoldOut").CenteredOn(Align.BottomRight, -10, 10).Untouchable();
        rouletteButton.Holding(roulette.goSoldOut);

        (view.@event, view.eventExit, view.booster, view.levelUpMode, view.roulette) = (ev, exit, booster, level, roulette);
        (ev.lockContentsType, exit.lockContentsType, booster.lockContentsType) = (LockContentsType.Event, LockContentsType.EventExit, LockContentsType.Booster);
        (level.lockContentsType, roulette.lockContentsType) = (LockContentsType.LevelUpMode, LockContentsType.Roulette);
        // The order of the arguments is the order down the screen. The widgets join their slots
        // only here, after their fields and lock types are filled in above.
        return Kit.Column(
                eventButton.With(ev),
                AreaHud.SideButtonOf("Attendance", "Icon_Area_Attendance", view.OnAttendanceClick).Locked(LockContentsType.Attendance)
                    .Marked(NoticeIconType.Attendance),
                AreaHud.SideButtonOf("PiggyBank", "Icon_Area_PiggyBank", view.OnPiggyBankClick).Locked(LockContentsType.PiggyBank)
                    .Marked(NoticeIconType.PiggyBank),
                AreaHud.SideButtonOf("LevelPass", "Icon_Area_LevelPass", view.OnLevelPassClick).Locked(LockContentsType.LevelPass)
                    .Marked(NoticeIconType.LevelPass),
                boosterButton.With(booster),
                AreaHud.SideButtonOf("AdTicket", "Icon_Area_AdTicket", view.OnAdTicketClick).Locked(LockContentsType.AdTicket)
                    .Marked(NoticeIconType.AdTicket),
                levelButton.With(level),
                rouletteButton.With(roulette).Marked(NoticeIconType.Roulette),
                AreaHud.SideButtonOf("EventExit", "Icon_Area_EventExit", view.OnEventExitClick).With(exit))
            .Named("ContentsButtons").Spaced(Spacing);
    }

    /// <summary>The gap between the buttons of the column while there is room for it.</summary>
    public const float Spacing = 22;

    /// <summary>
    /// A tag under the event button, within the button column: what the countdown counts to ("Ends in") over the time
    /// left, both lines kept narrow enough that the longer languages shrink it rather than run off the screen.
    /// </summary>
    private static SceneObject EventTag(UIContentsEvent ev) =>
        Kit.Column(
                Kit.SmallCaption().Tinted(Palette.Gold).OnOneLine().Bind(out ev.textEnter).With(Narrow()),
                Kit.SmallCaption().OnOneLine().Bind(out ev.textTime).With(Narrow()))
            .Named("EventTag").Padded(Insets.Symmetric(14, 6))
            .With(new Box { Color = Palette.Smoke, Radius = 24, BlocksPointer = false }).Untouchable();

    /// <summary>
    /// Caps the width alone and leaves the height free. It makes a new item for each call, as the
    /// two texts need a component each.
    /// </summary>
    private static LayoutItem Narrow() => new() { MaxSize = new Vector2(EventTagText, float.PositiveInfinity) };

    /// <summary>
    /// Matches the room at the screen's edge: the column's centre stands at 36 + 52 = 88, so
    /// RoomForCaption.Nudge gives a caption 160 wide 8 - (88 - 80) = 0. The tag's side padding goes
    /// past that, and half of the extra width becomes its shift to the right.
    /// </summary>
    private const float EventTagText = 160;

    /// <summary>With a red dot at its corner while something waits behind it.</summary>
    private static SceneObject Marked(this SceneObject slot, NoticeIconType type) =>
        slot.Holding(UINoticeIcon.Build(type).CenteredOn(Align.TopRight, -12, -12));

    /// <summary>Hidden until the feature it opens is unlocked.</summary>
    private static SceneObject Locked(this SceneObject slot, LockContentsType type) => slot.With(new UILockContentsActive { lockContentsType = type });

    /// <summary>
    /// Smaller than AreaHud's button of 104, which leaves 16 at each side of the Max icon.
    /// </summary>
    private const float SideButtonIcon = 72;
}
