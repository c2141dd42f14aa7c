/*
 * Builds the event popup's tree of scene objects and wires it to one UIEventPopupView. Build
 * creates the view first, then makes the timing row, tabs, panels and buttons, handing each button
 * a click handler of the view and binding the pieces it needs into the view's fields. Both tab
 * panels are built up front, stacked in the same place, and come from UIEventPassLayout and
 * UIEventRankPanel. Kit.ParkPopup finally joins the parts in order from top to bottom.
 */
namespace Sugarloft.Game;

/// <summary>
/// The event popup as it looks: a park frame with the countdown and the rank rewards' button, the two tabs, the shown
/// tab's panel, and the premium pass beside the way into the park.
/// </summary>
internal static class UIEventPopupLayout
{
    private const float TabHeight = 104;
    /// <summary>
    /// UIEventRankPanel keeps the same 900 in a constant of its own and derives its board from it,
    /// 900 - 24 - 172 = 704, so the two must change together.
    /// </summary>
    private const float PanelHeight = 900;

    [Template(UIEventPopupParam.PopupPath + UIEventPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIEventPopupView();
        var timing = Kit.Row(
                Kit.Icon("Icon_Clock", 56),
                Kit.Heading().OnOneLine().Flex().Named("RemainTime").Bind(out view.textRemainTime),
                Kit.IconButton("Icon_Info", view.OnRankInfoClick, 88, ParkPalette.Ribbon).Named("RankInfo"))
            .Named("Timing").Spaced(16).Aligned(Align.Center);

        // The view's uiTabs array must already have two slots, as they are filled in place: 0 for
        // the pass and 1 for the ranking. Only the ranking tab's grey group is kept.
        var tabs = Kit.Row(
                Tab("PassTab", TableKeys.LOC_Area_Pass, out view.uiTabs[0], out _),
                Tab("RankTab", TableKeys.LOC_Area_Rank, out view.uiTabs[1], out view.grayGroupRankTab))
            .Named("Tabs").Spaced(16).With(new Zentrik.UI.UISelectorGroup()).Bind(out view.selectGroup);

        var panels = Kit.Stack(
                UIEventPassLayout.Panel(out view.panelEventPass),
                UIEventRankPanel.Build(out view.panelEventRank))
            .Named("Panels").Sized(height: PanelHeight);

        var premium = Kit.Button(ParkPalette.Ribbon, view.OnPremiumClick,
                Kit.Icon("Icon_Property_EventPass", 64), Kit.Caption(TableKeys.LOC_Popup_Premium).OnOneLine())
            .Named("PremiumPass").Bind(out view.goPremiumButton);
        // Held in a local because the grey group below needs this icon's image as well as the
        // button's plate.
        var enterIcon = Kit.Icon("Icon_Area_Event", 64);
        var enter = Kit.Button(Palette.Go, view.OnGoEventClick,
                enterIcon, Kit.Caption().OnOneLine().Named("GoScene").Bind(out view.textGoScene))
            .Named("Enter").With(new TutorialTargetObject());

        // The caption stays outlined white on the grey, where greying it too would leave it pale on pale.
        enter.With(new CanvasGrayScaleGroup { refreshList = false, graphicList = [enter.Get<Plate>()!, enterIcon.Get<Image>()!] })
            .Bind(out view.grayGroupButtonEnter);

        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Contents_Event), Kit.CloseButton(view.OnCloseClick).Bind(out view.goCloseButton),
            timing,
            tabs,
            panels,
            Kit.ButtonRow(premium, enter));
    }

    private static SceneObject Tab(string name, string key, out UITab? tab, out CanvasGrayScaleGroup? gray)
    {
        // Made before the node, since its OnTabClick is the node's tap handler and it holds both
        // faces, which fill the same space.
        var made = new UITab();
        var selected = Kit.Stack(Kit.Caption(key).OnOneLine()).Named("Selected").Filling()
            .With(new Plate { Color = ParkPalette.Ribbon, Radius = 40, Lip = 8, BlocksPointer = false });
        var unselected = Kit.Stack(Kit.Heading(key).OnOneLine()).Named("Unselected").Filling()
            .With(new Plate { Color = ParkPalette.Well, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = false });
        (made.goSelect, made.goDeselect) = (selected, unselected);
        var root = Kit.Node(name, selected, unselected).Flex().Sized(height: TabHeight)
            .Tappable(made.OnTabClick).With(made).With(new UIGrayScaleKeepText()).Bind(out gray);
        tab = made;
        return root;
    }
}
