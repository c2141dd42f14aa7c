namespace Sugarloft.Game;

/// <summary>The quest panel's layout: a card per open quest, then the area's bar with the map, or the way on.</summary>
public static class AreaQuestPanel
{
    public const int Slots = 3;
    public const float Height = (Slots * 124) + 150;
    private const float Width = 1032;

    public static SceneObject Build(UIAreaQuestView view)
    {
        var quest = new UIAreaQuest { questElements = new UIAreaQuestElement[Slots] };
        var progress = new UIAreaQuestProgress();
        var column = Kit.Column().Named("Quests").Spaced(10);
        for (var i = 0; i < Slots; i++)
        {
            quest.questElements[i] = new UIAreaQuestElement();
            column.Holding(Element(quest.questElements[i]).Named($"Quest{i}"));
        }

        (view.areaQuest, view.areaQuestProgress) = (quest, progress);
        return Kit.Column(column.With(quest), Progress(progress)).Named("QuestPanel").Spaced(12).Sized(Width);
    }

    private static SceneObject Element(UIAreaQuestElement element)
    {
        var gauge = Kit.Gauge(Kit.SmallCaption().Bind(out element.textProgres), height: 40).Bind(out element.sliderProgress);
        var words = Kit.Column(Kit.Text().Bind(out element.textDescription).OnOneLine().FontSize(32), gauge)
            .Spaced(6).Flex().Aligned(Align.Left);
        var claim = Kit.Button(Palette.Go, element.OnClickGetReward, Kit.Caption("LOC_Area_Collect").FontSize(34))
            .Named("Collect").Sized(220, 96);
        var done = Kit.Node("Done", claim.Moving(new Idle { Pulse = 0.04f, Seconds = 1.2f })).Sized(220, 96).Bind(out element.animatorDone);
        var appear = Kit.Node("Appear").Sized(0, 96);
        return Kit.Row(
                Kit.Stack(Kit.Icon("Icon_Area_Quest", 84).Bind(out element.imageQuestIcon)).Named("Badge").Sized(104, 104)
                    .With(new Box { Color = Palette.Well, Radius = 999, BlocksPointer = false }),
                words, appear.Bind(out element.panelAppear), done.Bind(out element.panelDone))
            .Named("Quest").Spaced(18).Padded(new Insets(14, 10, 20, 16)).Sized(height: 124)
            .With(new Plate { Color = Palette.Panel, Radius = 34, Lip = 6, Gloss = 0, BlocksPointer = true })
            .With(element);
    }

    private static SceneObject Progress(UIAreaQuestProgress progress)
    {
        var bar = Kit.Gauge(Kit.SmallCaption().Bind(out progress.TextProgress), Palette.Pink, 52).Bind(out progress.sliderProgress).Flex();
        var next = Kit.Button(Palette.Go, progress.OnNextAreaClick, Kit.Caption().Bind(out progress.textNext),
                Kit.Icon("Icon_ArrowRight", 56))
            .Named("NextArea").Flex();
        var arrow = Kit.Icon("Icon_ArrowRight", 72).Moving(new Idle { Bob = 10, Seconds = 0.8f }).Named("NextArrow");
        var map = Kit.IconButton("Icon_Area_Map", progress.OnWorldMapClick, 108).Named("WorldMap");
        var pass = Kit.IconButton("Icon_Area_LevelPass", progress.OnEventPassClick, 108).Named("EventPass");
        var rank = Kit.Stack(Kit.IconButton("Icon_Area_Roulette", progress.OnEventRankClick, 108).Named("EventRank"),
            Kit.SmallCaption().Bind(out progress.textEventRank).CenteredOn(Align.Bottom, 0, 10)).Sized(108, 108);
        return Kit.Row(
                Kit.Icon("Icon_Area_Quest", 72),
                Kit.Node("Bar", bar.Filling(Insets.Symmetric(0, 28))).Flex().Sized(height: 108).Bind(out progress.GoSlider),
                Kit.Row(next.Sized(height: 108), arrow).Named("Next").Flex().Spaced(4).Bind(out progress.GoNextButton),
                map.Bind(out progress.goWorlMapButton), pass.Bind(out progress.goEventPassButton), rank.Bind(out progress.goEventRankButton))
            .Named("AreaProgress").Spaced(16).Padded(new Insets(20, 10, 20, 16)).Sized(height: 138)
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = true })
            .With(progress)
            .Set<UIAreaQuestProgress>(each => each.goNextArrow = arrow);
    }
}
