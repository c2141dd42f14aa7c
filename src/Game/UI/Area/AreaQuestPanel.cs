namespace Sugarloft.Game;

/// <summary>The quest panel's layout: a card per open quest, then the area's bar with the map, or the way on.</summary>
public static class AreaQuestPanel
{
    public const int Slots = 3;
    private const float QuestHeight = 80;
    private const float ProgressHeight = 72;
    private const float Gap = 8;

    /// <summary>With every slot filled: the room the panel takes at most under the top bar.</summary>
    public const float Height = (Slots * (QuestHeight + Gap)) + ProgressHeight;
    private const float Width = 1032;

    public static SceneObject Build(UIAreaQuestView view)
    {
        var quest = new UIAreaQuest { questElements = new UIAreaQuestElement[Slots] };
        var progress = new UIAreaQuestProgress();
        var column = Kit.Column().Named("Quests").Spaced(Gap);
        for (var i = 0; i < Slots; i++)
        {
            quest.questElements[i] = new UIAreaQuestElement();
            column.Holding(Element(quest.questElements[i]).Named($"Quest{i}"));
        }

        (view.areaQuest, view.areaQuestProgress) = (quest, progress);
        return Kit.Column(column.With(quest), Progress(progress)).Named("QuestPanel").Spaced(Gap).Sized(Width);
    }

    private static SceneObject Element(UIAreaQuestElement element)
    {
        var gauge = Kit.Gauge(Kit.SmallCaption().FontSize(26).Bind(out element.textProgres), height: 30).Bind(out element.sliderProgress);
        var words = Kit.Column(Kit.Text().Bind(out element.textDescription).OnOneLine().FontSize(30), gauge)
            .Spaced(4).Flex().Aligned(Align.Left);
        var claim = Kit.Button(Palette.Go, element.OnClickGetReward, Kit.Caption("LOC_Area_Collect").FontSize(32))
            .Named("Collect").Sized(200, 64);
        var done = Kit.Node("Done", claim.Moving(new Idle { Pulse = 0.04f, Seconds = 1.2f })).Sized(200, 64).Bind(out element.animatorDone);
        var appear = Kit.Node("Appear").Sized(0, 64);
        return Kit.Row(
                Kit.Stack(Kit.Icon("Icon_Area_Quest", 52).Bind(out element.imageQuestIcon)).Named("Badge").Sized(62, 62)
                    .With(new Box { Color = Palette.Well, Radius = 999, BlocksPointer = false }),
                words, appear.Bind(out element.panelAppear), done.Bind(out element.panelDone))
            .Named("Quest").Spaced(14).Padded(new Insets(12, 4, 16, 10)).Sized(height: QuestHeight)
            .With(new Plate { Color = Palette.Panel, Radius = 30, Lip = 6, Gloss = 0, BlocksPointer = true })
            .With(element);
    }

    private static SceneObject Progress(UIAreaQuestProgress progress)
    {
        const float Button = ProgressHeight - 16;
        var bar = Kit.Gauge(Kit.SmallCaption().FontSize(26).Bind(out progress.TextProgress), Palette.Pink, 36).Bind(out progress.sliderProgress).Flex();
        var next = Kit.Button(Palette.Go, progress.OnNextAreaClick, Kit.Caption().FontSize(32).Bind(out progress.textNext),
                Kit.Icon("Icon_ArrowRight", 44))
            .Named("NextArea").Flex();
        var arrow = Kit.Icon("Icon_ArrowRight", 56).Moving(new Idle { Bob = 8, Seconds = 0.8f }).Named("NextArrow");
        var map = Kit.IconButton("Icon_Area_Map", progress.OnWorldMapClick, Button).Named("WorldMap");
        var pass = Kit.IconButton("Icon_Area_LevelPass", progress.OnEventPassClick, Button).Named("EventPass");
        var rank = Kit.Stack(Kit.IconButton("Icon_Area_Roulette", progress.OnEventRankClick, Button).Named("EventRank"),
            Kit.SmallCaption().Bind(out progress.textEventRank).CenteredOn(Align.Bottom, 0, -18)).Sized(Button, Button);
        return Kit.Row(
                Kit.Icon("Icon_Area_Quest", 52),
                Kit.Node("Bar", bar.Filling(Insets.Symmetric(0, 14))).Flex().Sized(height: Button).Bind(out progress.GoSlider),
                Kit.Row(next.Sized(height: Button), arrow).Named("Next").Flex().Spaced(4).Bind(out progress.GoNextButton),
                map.Bind(out progress.goWorlMapButton), pass.Bind(out progress.goEventPassButton), rank.Bind(out progress.goEventRankButton))
            .Named("AreaProgress").Spaced(14).Padded(new Insets(16, 2, 16, 8)).Sized(height: ProgressHeight)
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = true })
            .With(progress)
            .Set<UIAreaQuestProgress>(each => each.goNextArrow = arrow);
    }
}
