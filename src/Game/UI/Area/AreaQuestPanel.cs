/*
 * Lays out the quest panel: three quest cards in a column over one bar for the area's progress.
 * Build picks the tower's or the park's measures, has Element and Progress bind their pieces into
 * the components it creates, and hands those to the view. All sizes come from one Sizes record,
 * whose Panel height AreaHud also uses to place the side column and the buff under the panel.
 */
namespace Sugarloft.Game;

/// <summary>
/// The quest panel's layout: a card per open quest, then the area's bar with the map, or the way on. The park's floors
/// stand a storey higher than the tower's, under the same panel, so there its cards are slimmer.
/// </summary>
public static class AreaQuestPanel
{
    /// <summary>
    /// Sets both the number of cards built and the height in Sizes.Panel, so a change here also
    /// moves whatever AreaHud hangs below the panel.
    /// </summary>
    public const int Slots = 3;
    private const float Gap = 8;
    private const float Width = 1032;

    /// <summary>
    /// The row heights here also decide the height of the buttons, which are 16 less than their
    /// row: 64 on a tower card, 54 on a park card.
    /// </summary>
    private static readonly Sizes Tower = new(Quest: 80, Progress: 72, Gap: Gap, Text: 30, Gauge: 30, Badge: 62);
    private static readonly Sizes Park = new(Quest: 70, Progress: 64, Gap: 6, Text: 28, Gauge: 28, Badge: 52);

    /// <summary>With every slot filled: the room the tower's panel takes at most under the top bar.</summary>
    public static float Height => Tower.Panel;

    /// <summary>The room the park's slimmer panel takes at most.</summary>
    public static float ParkHeight => Park.Panel;

    public static SceneObject Build(UIAreaQuestView view, bool isPark = false)
    {
        var sizes = isPark ? Park : Tower;
        var quest = new UIAreaQuest { questElements = new UIAreaQuestElement[Slots] };
        var progress = new UIAreaQuestProgress();
        // One theme serves every card: pieces are tied to it by key while the cards are built, and
        // it joins the panel's root at the end.
        var theme = new UITheme();
        var column = Kit.Column().Named("Quests").Spaced(sizes.Gap);
        for (var i = 0; i < Slots; i++)
        {
            // Created before its card, since Element binds texts, gauge and panels into it.
            quest.questElements[i] = new UIAreaQuestElement();
            column.Holding(Element(quest.questElements[i], sizes, theme).Named($"Quest{i}"));
        }

        (view.areaQuest, view.areaQuestProgress) = (quest, progress);
        return Kit.Column(column.With(quest), Progress(progress, sizes)).Named("QuestPanel").Spaced(sizes.Gap).Sized(Width).With(theme);
    }

    private static SceneObject Element(UIAreaQuestElement element, Sizes sizes, UITheme theme)
    {
        var button = sizes.Quest - 16;
        var gauge = Kit.Gauge(Kit.SmallCaption().FontSize(26).Bind(out element.textProgres), height: sizes.Gauge).Bind(out element.sliderProgress)
            .Themed<GaugeFill>(theme, TableKeys.UITheme_Quest_color_FG);

        // An achieved quest's gauge is full, in the colour of what is done, over the fill of one under way.
        var doneFill = Kit.Node("DoneFill").With(new GaugeFill { Color = Palette.Go })
            .Themed<GaugeFill>(theme, TableKeys.UITheme_Quest_color_FG_Done).Filling().Hidden();
        // The done fill goes inside the gauge's own track, after the normal fill, so it covers
        // that one when shown. A gauge without a child named "Track" would throw here.
        gauge.Find("Track")!.Holding(doneFill);
        var description = Kit.Text().Bind(out element.textDescription).OnOneLine().FontSize(sizes.Text)
            .Themed(theme, TableKeys.UITheme_Quest_font_color_normal);
        // Flexes to take the width that the badge and the claim button leave, so the description's
        // room depends on what else the row shows.
        var words = Kit.Column(description, gauge)
            .Spaced(sizes.Gap / 2).Flex().Aligned(Align.Left);
        var claim = Kit.Button(Palette.Go, element.OnClickGetReward, Kit.Caption(TableKeys.LOC_Area_Collect).FontSize(sizes.Text + 2))
            .Named("ButtonQuestReward").Sized(200, button).With(new TutorialTargetObject());
        // And its card takes the box of its own colour, under everything on it.
        var doneBox = Kit.Node("DoneBox").With(new Plate { Color = Palette.Done, Radius = 30, Lip = 6, Gloss = 0, BlocksPointer = false })
            .Themed<Plate>(theme, TableKeys.UITheme_Quest_ImgLobby_QuestBox_Done).Filling().Hidden();
        // The done box and done fill hang under other parents than the claim button, so hiding
        // this node would not reach them; ShownAlong ties their visibility to it.
        var done = Kit.Node("Done", claim.Moving(new Idle { Pulse = 0.04f, Seconds = 1.2f })).Sized(200, button).Bind(out element.animatorDone)
            .With(new ShownAlong(doneBox, doneFill));
        // An empty node without width: it gives the element a panelAppear to work with and takes
        // no more of the row than its spacing.
        var appear = Kit.Node("Appear").Sized(0, button);
        // The bottom padding grows with the card to clear the plate's lip. The tower's card keeps
        // 80 - 4 - 10 = 66 for a button of 64, the park's 70 - 4 - 8.75 = 57.25 for one of 54.
        return Kit.Row(
                doneBox,
                Kit.Stack(Kit.Icon("Icon_Area_Quest", sizes.Badge - 10).Bind(out element.imageQuestIcon)).Named("Badge").Sized(sizes.Badge, sizes.Badge)
                    .With(new Box { Color = Palette.Well, Radius = 999, BlocksPointer = false }).Themed<Box>(theme, TableKeys.UITheme_Quest_color_BG),
                words, appear.Bind(out element.panelAppear), done.Bind(out element.panelDone))
            .Named("Quest").Spaced(14).Padded(new Insets(12, 4, 16, sizes.Quest / 8)).Sized(height: sizes.Quest)
            .With(new Plate { Color = Palette.Panel, Radius = 30, Lip = 6, Gloss = 0, BlocksPointer = true })
            .Themed<Plate>(theme, TableKeys.UITheme_Quest_ImgLobby_QuestBox)
            .With(element);
    }

    private static SceneObject Progress(UIAreaQuestProgress progress, Sizes sizes)
    {
        // Gives 56 in the tower and 48 in the park, used for the square buttons as well as for the
        // bar and the way on.
        var button = sizes.Progress - 16;
        var bar = Kit.Gauge(Kit.SmallCaption().FontSize(26).Bind(out progress.TextProgress), Palette.Pink, 36).Bind(out progress.sliderProgress).Flex();
        var next = Kit.Button(Palette.Go, progress.OnNextAreaClick, Kit.Caption().FontSize(32).Bind(out progress.textNext),
                Kit.Icon("Icon_ArrowRight", 44))
            .Named("NextArea").Flex();
        var arrow = Kit.Icon("Icon_ArrowRight", 56).Moving(new Idle { Bob = 8, Seconds = 0.8f }).Named("NextArrow");
        var map = Kit.IconButton("Icon_Area_Map", progress.OnWorldMapClick, button).Named("WorldMap");
        var pass = Kit.IconButton("Icon_Area_LevelPass", progress.OnEventPassClick, button).Named("EventPass");
        // The rank text is stacked with its button, and the stack is what goEventRankButton holds,
        // so both show and hide together.
        var rank = Kit.Stack(Kit.IconButton("Icon_Area_Rank", progress.OnEventRankClick, button).Named("EventRank"),
            Kit.SmallCaption().Bind(out progress.textEventRank).CenteredOn(Align.BottomRight, -10, 16).Untouchable()).Sized(button, button);
        // The bar and the way on both flex in the same row: with one of them shown it fills the
        // space beside the buttons, with both they would share it.
        return Kit.Row(
                Kit.Icon("Icon_Area_Quest", 52),
                Kit.Node("Bar", bar.Filling(Insets.Symmetric(0, 14))).Flex().Sized(height: button).Bind(out progress.GoSlider),
                Kit.Row(next.Sized(height: button), arrow).Named("Next").Flex().Spaced(4).Bind(out progress.GoNextButton),
                map.Bind(out progress.goWorlMapButton), pass.Bind(out progress.goEventPassButton), rank.Bind(out progress.goEventRankButton))
            .Named("AreaProgress").Spaced(14).Padded(new Insets(16, 2, 16, 8)).Sized(height: sizes.Progress)
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = true })
            .With(progress)
            .Set<UIAreaQuestProgress>(each => each.goNextArrow = arrow);
    }

    /// <summary>
    /// The measures that differ between tower and park. Quest and Progress are row heights, and Gap
    /// serves both between the cards and between the cards and the bar.
    /// </summary>
    private sealed record Sizes(float Quest, float Progress, float Gap, float Text, float Gauge, float Badge)
    {
        /// <summary>
        /// Each card counts with one gap, the last one's being the gap above the bar: 3 x (80 + 8)
        /// + 72 = 336 for the tower, 3 x (70 + 6) + 64 = 292 for the park.
        /// </summary>
        public float Panel => (Slots * (Quest + Gap)) + Progress;
    }
}
