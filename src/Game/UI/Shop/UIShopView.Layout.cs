/*
 * Builds the object tree of the shop page, registered as a template under TemplateName: a
 * backdrop, a row of three tabs and the list. Build creates the view first and lets Bind and the
 * out parameters fill its fields as the parts are made, so the view already holds its tabs, group
 * and list when it is attached at the end.
 */
namespace Sugarloft.Game;

public sealed partial class UIShopView
{
    private const float TabsHeight = 150;

    [Template(TemplateName)]
    private static SceneObject Build()
    {
        var view = new UIShopView();
        var tabs = Kit.Row(
                Tab(view, "Tab_ShopPackage", "Icon_Shop_Package", TableKeys.LOC_ShopSection_2, ContentType.ShopPackage, out view.menuTabPackage),
                Tab(view, "Tab_ShopCard", "Box_Epic", TableKeys.LOC_ShopSection_4, ContentType.ShopCard, out view.menuTabCard),
                Tab(view, "Tab_ShopCurrency", "Icon_ImageIcon_Gem01_s", TableKeys.LOC_ShopTab_Currency, ContentType.ShopCurrency, out view.menuTabCurrency))
            .Named("ShopTabs").Spaced(18).Sized(height: TabsHeight)
            .With(new UISelectorGroupSubMenuTab()).Bind(out view.selectorGroup)
            .Pinned(Align.Top, 0, -(UITopBarView.Height + 48)).Sized(1032, TabsHeight);
        // The list begins under the tabs: they hang 48 below the top bar and are 150 tall, and 18
        // more is left free, which makes the bar's height plus 216. The 48 is repeated from the
        // tabs' pin, so change both together.
        var listTop = UITopBarView.Height + 48 + TabsHeight + 18;
        var theme = new UITheme();
        return Kit.Layer("Shop",
                Kit.Cover(Palette.Well).Named("Backdrop").Themed(theme, TableKeys.UITheme_Shop_ImgRawBG),
                tabs,
                Kit.List(view, 0, out view.list).Themed<Box>(theme, TableKeys.UITheme_Shop_ImgRawBG)
                    .Filling(new Insets(24, listTop, 24, MenuBar.Height + 16)))
            .With(view).With(theme);
    }

    private static SceneObject Tab(UIShopView view, string name, string icon, string textKey, ContentType type, out UISubMenuTab tab)
    {
        // Made before the button, which needs its click handler and its label field. The
        // background is set afterwards, since it is read from the finished button.
        var menuTab = new UISubMenuTab { contentType = type, clickContentType = type };
        var button = Kit.Button(Palette.Panel, menuTab.OnTabClick,
                Kit.Icon(icon, 72).Named("TabIcon").Bind(out CanvasRect iconRect),
                Kit.Caption(textKey).OnOneLine().FontSize(34).Named("TabName").Bind(out menuTab.textName))
            .Named(name).Sized(320, 132).Padded(new Insets(18, 8, 18, 16)).Spaced(22); // room for the icon and name to swell when chosen
        (menuTab.rectIcon, menuTab.imageBackground) = (iconRect, button.Get<Plate>());
        tab = menuTab;
        _ = view;
        return button.With(menuTab);
    }
}
