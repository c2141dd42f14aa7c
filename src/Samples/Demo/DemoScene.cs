/*
 * Builds the demo's whole object tree in code, as a template registered under the scene folder.
 * Build makes the root and view components first, and the helpers then fill their fields through
 * Bind while they lay out the header, panels and tab bar. The same two objects are finally
 * attached to the scene node beside the managers and StartDemo. When the scene wakes,
 * ExampleUIManager finds the root and hands out its layers; StartDemo then starts the states that
 * use them.
 */
using Zentrik.UI;

namespace Zentrik.Demo;

/// <summary>
/// The demo application's one scene: the sample screen with its header, its five panels and its tab bar, the layers
/// that popups, effects and toasts go on, and the components that start it all.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// Names the template path, the development entry and the root node alike, so a change here
    /// moves all three.
    /// </summary>
    public const string Name = "Demo";

    /// <summary>
    /// Sizes the header and also the gap the panels leave for it, so the two stay in step;
    /// TabBarHeight does the same at the bottom.
    /// </summary>
    private const float HeaderHeight = 112;
    private const float TabBarHeight = 210;

    /// <summary>
    /// The order is the index each tab sends, and it must match the panels: "Pass" is index 3 and
    /// belongs to viewSample4. TabBar reads made[0] to made[4], so fewer than five entries would
    /// throw.
    /// </summary>
    private static readonly (string Name, string Icon)[] Tabs =
        [("Player", "Icon_Info"), ("Days", "Icon_Clock"), ("Popups", "Icon_Bell"), ("Pass", "Icon_Star"), ("About", "Icon_Document")];

    [Template(Scenes.Folder + Name)]
    [DevScene(Name, "the framework's demo application: a sample screen of five tabs, example popups and toasts")]
    private static SceneObject Build()
    {
        // Both exist before the tree does, because the Bind calls below write straight into their
        // fields.
        var root = new UIRootSample();
        var view = new UISampleView();
        root.UISampleView = view;
        var screen = Kit.Screen("UIRootSample", 0,
            Kit.Sky(),
            Panels(root, view),
            Header(view),
            TabBar(view),
            Kit.Layer("Popups").Bind(out root.UIPopupRoot),
            Kit.Layer("Effects").Untouchable().Bind(out root.UIEffectRoot),
            Kit.Layer("Toasts").Untouchable().Bind(out root.UIToastRoot),
            Kit.Layer("Popovers").Bind(out root.UIPopoverRoot));
        // The one layer that can't be bound inside the call, since it is the screen that the call
        // returns.
        root.UICanvasRoot = screen;
        // ExampleUIManager looks for the UIRootSample as it wakes, so the root has to be part of
        // this same tree.
        return Kit.Node(Name, screen).With(root).With(view)
            .With(new ExampleUIManager()).With(new UIPopupManager_NonFramework()).With(new StartDemo());
    }

    // The example player's level, experience and purses across the top.
    private static SceneObject Header(UISampleView view)
    {
        // A square badge of 112 - 8 = 104 a side, a little lower than the header; its plate lets
        // the pointer through.
        var level = Kit.Node("UserLevel", Kit.Caption().FontSize(52).Named("Level").Bind(out view.textUserLevel).Aligned(Align.Center).Filling())
            .Sized(HeaderHeight - 8, HeaderHeight - 8)
            .With(new Plate { Color = Palette.Special, Radius = 30, Lip = 8, Gloss = 12, BlocksPointer = false });
        var exp = Kit.Pill(Palette.Smoke, Kit.SmallCaption().Showing("EXP").OnOneLine(),
            Kit.Caption().Named("Exp").OnOneLine().Bind(out view.textUserExp)).Spaced(12).Sized(height: Kit.CounterHeight);
        var bar = Kit.Row(
                level,
                exp,
                Counter("Gold", "Icon_Golds", out view.textGold),
                Counter("Gem", "Icon_ImageIcon_Gem01_s", out view.textGem),
                Kit.Spacer())
            .Named("Bar").Spaced(22).Aligned(Align.Center).Padded(new Insets(24, 0, 24, 0)).Filling();
        return Kit.Node("Header", bar).Pinned(Align.Top, 0, -28).Sized(Display.Width, HeaderHeight);
    }

    private static SceneObject Counter(string name, string icon, out Label amount)
    {
        var counter = Kit.Counter(icon, 240).Named(name);
        // The view writes to the label inside the counter, so that label is handed out rather than
        // a new one made. A counter without its UICurrencyWithIcon would throw here, while the
        // scene is built.
        amount = counter.Get<UICurrencyWithIcon>()!.textCurrency!;
        return counter;
    }

    // Five tabs sharing the bar; the chosen one is wider, lifts its icon and shows its name.
    private static SceneObject TabBar(UISampleView view)
    {
        var group = new UISelectorGroupMenuTab { minAnchorXRate = 0.86f, selectAnchorYRate = 1.12f };
        var highlight = Kit.Node("Highlight").With(new Plate { Color = Palette.Pink, Radius = 48, BlocksPointer = false });
        // The group gets the highlight's rectangle to move behind the chosen tab. The highlight is
        // the first child of "Tabs", and the tabs are added after it.
        group.rtForgroundImage = highlight.Get<CanvasRect>();
        var tabs = Kit.Node("Tabs", highlight).Filling(new Insets(12, 0, 12, 10)).With(group);
        var made = new ExampleUIMenuTab[Tabs.Length];
        foreach (var (i, (name, icon)) in Tabs.Index())
        {
            // Kept in the array as well, so that the view's five toggle fields can be filled in
            // order after the loop.
            var tab = made[i] = new ExampleUIMenuTab();
            var column = Kit.Column(
                    Kit.Icon(icon, 100).Bind(out tab.rectIcon),
                    Kit.Caption().Showing(name).OnOneLine().Bind(out tab.textName))
                .Spaced(2).Aligned(Align.Center).Padded(new Insets(0, 22, 0, 18)).Named("Tab" + name);
            // Each pass of the loop has its own i, so every tap handler keeps its tab's index:
            // "Days" calls OnClick(1) however late it is tapped.
            tabs.Holding(column.With(tab).Tappable(() => tab.OnClick(i)));
        }

        (view.toggleGroup, view.toggleTab1, view.toggleTab2, view.toggleTab3, view.toggleTab4, view.toggleTab5) =
            (group, made[0], made[1], made[2], made[3], made[4]);
        return Kit.Node("TabBar", tabs).Pinned(Align.Bottom).Sized(Display.Width, TabBarHeight)
            .With(new Plate { Color = Palette.Panel, Radius = 0, Lip = 0, Gloss = 0 });
    }

    // The place the panels slide in, between the header and the tab bar.
    private static SceneObject Panels(UIRootSample root, UISampleView view)
    {
        (view.viewSample1, view.viewSample2, view.viewSample3, view.viewSample4, view.viewSample5) =
            (new UISample1View(), new UISample2View(), new UISample3View(), new UISample4View(), new UISample5View());
        // The five views are already made and stored by now, because each Panel call attaches one
        // and three of them also take a bound label. The insets come to 112 + 60 = 172 on the
        // header's side and 210 + 20 = 230 on the tab bar's.
        return Kit.Node("SampleStates",
                Panel(view.viewSample1, "Player", "The example player's record, kept by the data container.",
                    Kit.Well(Kit.Text().Named("PlayerRecord").Bind(out view.viewSample1.textRecord))),
                Panel(view.viewSample2, "Attendance", "Seven days of rewards; a day moves on once today's is taken.",
                    Kit.Well(Kit.Text().Named("AttendanceDays").Bind(out view.viewSample2.textDays))),
                Panel(view.viewSample3, "Popups",
                    "Each button sends a message; the screen's state opens the popup it names. The grey ones are left for a game to fill in.",
                    PopupButtons(view.viewSample3)),
                Panel(view.viewSample4, "Battle pass", "Ten stars make a tier, and two tiers open each day of the season.",
                    Kit.Well(Kit.Text().Named("PassRecord").Bind(out view.viewSample4.textPass))),
                Panel(view.viewSample5, "About", "How this screen is made.",
                    Kit.Well(Kit.Text().Showing(
                        "The screen is a UI state; each tab's panel is a state of its own with a model and a view. " +
                        "Choosing a tab sends \"OnTab\" with its index, and the screen slides the new panel in from the side of its tab. " +
                        "Toasts are a layer of their own that shows each \"OnToast\"."))))
            .Filling(new Insets(0, HeaderHeight + 60, 0, TabBarHeight + 20)).Bind(out root.UISampleStateRoot);
    }

    /// <summary>
    /// The node takes the name of the view's runtime class, such as "UISample1View", so renaming a
    /// class renames its node too.
    /// </summary>
    private static SceneObject Panel(Component made, string title, string about, SceneObject content) =>
        Kit.Node(made.GetType().Name,
                Kit.Frame(Kit.Title().Showing(title), null, Kit.Note().Showing(about).Aligned(Align.Center), content))
            .Filling().With(made);

    private static SceneObject PopupButtons(UISample3View panel)
    {
        // The text doubles as the node's name, so keep the texts distinct if the buttons are to be
        // found by name.
        SceneObject Open(string text, Color color, Action onClick) =>
            Kit.Button(color, onClick, Kit.Caption().Showing(text).OnOneLine().FontSize(36)).Named(text).Sized(380, 104);

        // Fifteen buttons in two columns make eight rows, with "Shop" alone in the last. The cell
        // size repeats the 380 by 104 given to each button in Open, so change both together.
        return Kit.Grid(2, new Vector2(380, 104),
                Open("Attendance", Palette.Go, panel.OnAttendanceClick),
                Open("Attendance alone", Palette.Go, panel.OnAttendanceClick_NonFrameWork),
                Open("Battle pass", Palette.Go, panel.OnBattlePassClick),
                Open("Rewards", Palette.Go, panel.OnRewardMultiClick),
                Open("Alert", Palette.Second, panel.OnAlertClick),
                Open("Terms", Palette.Second, panel.OnTermsAgreeUsClick),
                Open("Tracking", Palette.Second, panel.OnAttPromptClick),
                Open("Network", Palette.Second, panel.OnNetworkCheckClick),
                Open("Rate us", Palette.Special, panel.OnRatingUsClick),
                Open("Settings", Palette.Special, panel.OnSettingClick),
                Open("Toast", Palette.Gold, panel.OnToast),
                Open("Reward", Palette.Disabled, panel.OnRewardSingleClick),
                Open("Cloud data", Palette.Disabled, panel.OnCloudDataClick),
                Open("Language", Palette.Disabled, panel.OnLanguageClick),
                Open("Shop", Palette.Disabled, panel.OnShopClick))
            .Spaced(20).Named("PopupButtons").Aligned(Align.Center);
    }
}
