namespace Sugarloft.Game;

/// <summary>
/// The area screen's heads-up layer over the tower: the quest panel under the top bar, the feature buttons down the left,
/// the camera shortcuts, the buff and the build hint down the right, and the layers that follow the world.
/// </summary>
public static class AreaHud
{
    private const float TopBarRoom = 170;
    private const float SideButton = 104;
    private const float SideColumnLeft = 36;

    /// <summary>How far from the screen's left edge the column of feature buttons reaches.</summary>
    public const float SideColumnRight = SideColumnLeft + SideButton;
    private const float FocusButton = 88;
    private const float UnderPanel = 30;
    private const float CaptionOverlap = 16;
    private const float CaptionMargin = 8;

    public static SceneObject Build(UIRootMode ui)
    {
        var isPark = ui is UIRootEvent;
        var panelHeight = isPark ? AreaQuestPanel.ParkHeight : AreaQuestPanel.Height;
        var area = new UIAreaView();
        var quest = new UIAreaQuestView();
        var contents = new UIAreaContentsView();
        var dron = new UIAreaContentsAdRewardDronView();
        var random = new UIAreaContentsAdRewardRandomView();
        var hearts = new UIAreaContentsHeartView();
        var hint = new UIAreaInterectionView();

        // The hearts over the cats go under the quest panel, where the floors' own overlays are.
        var heartLayer = AreaHearts.Build(hearts);
        var tab = Kit.Layer("AreaTab",
                Kit.Layer("Floors").Bind(out area.UIBusinessRoot),
                Kit.Layer("Cats").Bind(out area.UIUnitRoot),
                heartLayer,
                AreaQuestPanel.Build(quest, isPark).Pinned(Align.Top, 0, -TopBarRoom).Bind(out area.goAreaQuest),
                // Bottom left, clear of the level tags down the right and of the storeroom's tag, which stands higher.
                Kit.Column(
                        Kit.IconButton("Icon_ArrowUp", area.OnUpFocusClick, FocusButton).Named("FocusTop"),
                        Kit.IconButton("Icon_ArrowUp", area.OnDownFocusClick, FocusButton).Named("FocusBottom")
                            .Set<Image>(arrow => arrow.SceneObject.LocalRotation = Euler.ToRotation(0, 0, 180)))
                    .Spaced(14).Pinned(Align.BottomLeft, 28, MenuBar.Height + 24).Bind(out SceneObject focus))
            .With(area.canvasGroup = new CanvasGroup()).With(area).With(quest);
        (area.goRoot, quest.goRoot) = (tab, area.goAreaQuest);

        var panel = area.goAreaQuest!.Get<CanvasRect>()!;
        // The feature buttons, the buff and the build hint belong to the tower's own tab: they go with it when another tab
        // opens, and fade with it around the full-screen shows, such as an area's clear.
        var side = AreaContentsButtons.Build(contents).Pinned(Align.TopLeft, SideColumnLeft, -TopBarRoom - panelHeight - UnderPanel)
            .With(new StandsBelow { above = panel, top = TopBarRoom, gap = UnderPanel })
            .With(new FitsAbove { below = focus.Get<CanvasRect>()!, gap = UnderPanel, spacing = AreaContentsButtons.Spacing, tightest = 4 })
            .Bind(out contents.goSideButtons);
        var buff = AreaOffers.BuildBuff(random).Pinned(Align.TopRight, -24, -TopBarRoom - panelHeight - UnderPanel)
            .With(new StandsBelow { above = panel, top = TopBarRoom, gap = UnderPanel });
        side.SetParent(tab);
        buff.SetParent(tab);
        var build = AreaOffers.BuildHint(hint).Pinned(Align.BottomRight, -28, MenuBar.Height + 300);
        build.SetParent(tab);
        var balloon = AreaOffers.BuildBalloon(dron);

        var root = Kit.Layer("Area", tab, balloon)
            .With(contents).With(dron).With(random).With(hearts).With(hint);
        (contents.goRoot, hearts.goRoot, hint.goRoot) = (side, heartLayer, build);
        (ui.UIAreaView, ui.UIAreaQuestView, ui.UIAreaContentsView, ui.UIAreaContentsAdRewardDronView) = (area, quest, contents, dron);
        (ui.UIAreaContentsAdRewardRandomView, ui.UIAreaContentsHeartView, ui.UIAreaInterectionView) = (random, hearts, hint);
        return root;
    }

    /// <summary>A round button of the side column with its icon over a short caption.</summary>
    /// <remarks>A slot with a caption grows by as much of the caption as hangs below the button, so that it never covers the next one.</remarks>
    public static SceneObject SideButtonOf(string name, string icon, Action onClick, SceneObject? caption = null)
    {
        var slot = Kit.Stack(Kit.IconButton(icon, onClick, SideButton).Named(name).CenteredOn(Align.Top, 0, -SideButton / 2))
            .Named(name + "Slot").Sized(SideButton, SideButton);
        if (caption is null)
            return slot;

        caption.Pinned(Align.Bottom).SetParent(slot);
        return slot.With(new RoomForCaption
        {
            caption = caption.Get<CanvasRect>()!,
            button = SideButton,
            overlap = CaptionOverlap,
            centre = SideColumnLeft + (SideButton / 2),
            margin = CaptionMargin,
        });
    }
}
