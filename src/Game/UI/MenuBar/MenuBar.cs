/*
 * Builds the bottom bar from a table of tabs and hands the made buttons to the mode's view. A
 * press goes to MenuBarTab.OnClick, which sends the tab's event or, while the tab is locked, a
 * toast. The selector group holds the highlight, and each button changes its own icon and caption
 * in OnSelectChange.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The bottom bar with the four tabs, the shown one raised on a pink card.</summary>
public static class MenuBar
{
    public const float Height = 230;

    /// <summary>
    /// The order here is the order on the bar and also decides the view's field: the fourth entry,
    /// the lab, becomes toggleTab4. Fewer than four entries would make that assignment fail.
    /// ParkKey names the tab in the park; only the tower's differs from its usual key.
    /// </summary>
    private static readonly (ContentType Tab, string Name, string Icon, string Key, string ParkKey)[] Buttons =
    [
        (ContentType.ShopTab, "Tab_Shop", "Icon_Tab_Shop", TableKeys.LOC_Menu_Shop, TableKeys.LOC_Menu_Shop),
        (ContentType.AreaTab, "Tab_Tower", "Icon_Tab_Tower", TableKeys.LOC_Menu_Tower, TableKeys.LOC_Menu_Park),
        (ContentType.CardTab, "Tab_Crew", "Icon_Tab_Crew", TableKeys.LOC_Menu_Crew, TableKeys.LOC_Menu_Crew),
        (ContentType.LabTab, "Tab_Lab", "Icon_Tab_Lab", TableKeys.LOC_Menu_Lab, TableKeys.LOC_Menu_Lab),
    ];

    /// <summary>The bar, bound to the view's group and tab fields.</summary>
    public static SceneObject Build<TModel>(UIModeView<TModel> view)
    {
        var group = new UISelectorGroupMenuTab { minAnchorXRate = 0.86f, selectAnchorYRate = 1.12f };
        // The highlight is the first child, ahead of the buttons added in the loop, and lets
        // presses through to them.
        var highlight = Kit.Node("Highlight").With(new Plate { Color = Palette.Pink, Radius = 48, BlocksPointer = false });
        group.rtForgroundImage = highlight.Get<CanvasRect>();
        var tabs = Kit.Node("Tabs", highlight).Filling(new Insets(12, 0, 12, 10)).With(group);
        var made = new MenuBarTab[Buttons.Length];
        foreach (var (i, (tab, name, icon, key, parkKey)) in Buttons.Index())
        {
            // Only the lab can be locked. The other tabs keep None, so IsLocked is false for them
            // and their lock fields stay null.
            var button = new MenuBarTab { tab = tab, lockContentsType = tab == ContentType.LabTab ? LockContentsType.Lab : LockContentsType.None };
            made[i] = button;
            var iconPiece = Kit.Icon(icon, 112).Bind(out button.icon);
            var column = Kit.Column(iconPiece, Kit.Note(key).InPark(parkKey).Bind(out button.caption).OnOneLine())
                .Spaced(2).Aligned(Align.Center).Padded(new Insets(0, 22, 0, 18)).Named(name);
            if (button.lockContentsType != LockContentsType.None)
            {
                // The icon and the name turn grey; the level it opens at stands on a tag at the icon's shoulder, clear of it.
                button.grayLock = column.GetOrAdd<CanvasGrayScaleGroup>();
                button.grayLock.refreshList = false;
                // Only the icon and the caption are listed for greying; the level tag, added to
                // the column below, is not among them.
                button.grayLock.AddObject(iconPiece);
                button.grayLock.AddObject(button.caption.SceneObject);
                column.Holding(Kit.Pill(Palette.Smoke, Kit.SmallCaption().OnOneLine().Bind(out button.textLock)).Named("LockLevel")
                    .Untouchable().CenteredOn(Align.Top, 64, -26).Bind(out button.goLock));
            }

            // The button joins the tree only now, with its fields filled: on waking it may
            // register with the lock manager under its lockContentsType.
            tabs.Holding(column.With(button).Tappable(button.OnClick).With(new TutorialTargetObject()));
        }

        (view.toggleGroup, view.toggleTab1, view.toggleTab2, view.toggleTab3, view.toggleTab4) = (group, made[0], made[1], made[2], made[3]);
        return Kit.Node("MenuBar", tabs).Pinned(Align.Bottom).Sized(Display.Width, Height)
            .With(new Plate { Color = Palette.Panel, Radius = 0, Lip = 0, Gloss = 0 });
    }
}
