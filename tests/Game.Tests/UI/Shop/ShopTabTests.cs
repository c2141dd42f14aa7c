/*
 * Tests the shop page by driving a headless player and reading the cells and scroll position of
 * the page's list. Each test opens the shop, sends an event or simulates a tap, drag or wheel
 * turn, lets game time pass and then compares the list with its model. The properties read the
 * open page afresh on each access, so they must be used after the shop has started. Tests of
 * running countdowns go through Counting, which hands back a player that the test itself must
 * dispose.
 */
namespace Sugarloft.Game.Tests.UI.Shop;

public sealed class ShopTabTests
{
    private static UIShopView Page => InShop.Page;

    private static List<UIShopModel.CellData> Cells => Page.Model!.CellDataList;

    /// <summary>
    /// Index of the first cell of a tab, which is where its part begins; FindIndex gives -1 when
    /// the tab has no cell.
    /// </summary>
    private static int FirstOf(ShopTab tab) => Cells.FindIndex(cell => cell.shopTab == tab);

    [Fact]
    public void The_list_holds_packages_then_boxes_then_fish_and_gems_each_under_its_title_and_at_its_height()
    {
        using var player = InShop.Start();

        Assert.IsType<UIShopModel.CellDataSection>(Cells[0]);
        // Distinct keeps the order of first appearance, so this compares the sequence of the parts
        // as well as their presence. Fish and gems both belong to the currency part.
        Assert.Equal([ShopTab.Package, ShopTab.Card, ShopTab.Currency], Cells.Select(cell => cell.shopTab).Distinct());
        var sections = Cells.OfType<UIShopModel.CellDataSection>().Select(cell => (cell.sectionName, cell.colorType)).ToList();
        Assert.Equal([("Packages", UIShopModel.SectionColorType.Pink), ("Boxes", UIShopModel.SectionColorType.Base),
            ("Fish", UIShopModel.SectionColorType.Mint), ("Gems", UIShopModel.SectionColorType.Yellow)], sections);

        // Packages by their order; the chain's head is its own kind of cell, as tall as a package.
        var packages = Cells.OfType<UIShopModel.CellDataContentPackage>().ToList();
        // OrderBy is stable, so packages that share an order value keep their places in the sorted
        // copy. The comparison therefore fails only when a package stands before one with a lower
        // order.
        Assert.Equal(packages.OrderBy(cell => Table.Shop.GetData(cell.key)!.order).Select(cell => cell.key), packages.Select(cell => cell.key));
        var chain = Cells.FindIndex(cell => cell is UIShopModel.CellDataContentPackage { isController: true });
        // The three heights are those of the chain's head, the last cell of the list and the title
        // at the top.
        Assert.Equal((440f, 920f, 170f), (Page.GetCellViewSize(chain), Page.GetCellViewSize(Cells.Count - 1), Page.GetCellViewSize(0)));
        // No time-limited package is listed here, because none has had its window started with
        // SetTime.
        Assert.Empty(Cells.OfType<UIShopModel.CellDataContentPeriodPackage>());
    }

    [Theory]
    [InlineData(ModeType.Scenario, "LOC_ShopSection_6")]
    [InlineData(ModeType.EventThemePark, "LOC_ShopSection_8")]
    public void The_first_currency_part_is_titled_by_the_mode(ModeType mode, string title)
    {
        using var player = InShop.Start();
        GlobalData.ModeType = mode;
        // The open page filled its model under the starting mode, so a new model is entered after
        // the mode has changed. The mint section is the first currency part, and Single also fails
        // if there were two of them.
        var model = new UIShopModel();
        model.OnEnter();

        var section = model.CellDataList.OfType<UIShopModel.CellDataSection>().Single(cell => cell.colorType == UIShopModel.SectionColorType.Mint);
        Assert.Equal(Localize.Get(title), section.sectionName);
    }

    [Theory]
    [InlineData(ContentType.ShopCard, ShopTab.Card)]
    [InlineData(ContentType.ShopCurrency, ShopTab.Currency)]
    [InlineData(ContentType.ShopPackage, ShopTab.Package)]
    public void A_tab_glides_the_list_to_its_part(ContentType tab, ShopTab part)
    {
        using var player = InShop.Start();
        // A scroll of zero duration puts the list halfway down, so a tab whose part lies elsewhere
        // has to move it.
        Page.List.ScrollTo(Page.List.MaxPosition / 2, 0);
        UIStateManager.Send(EventName.OnMenuTab, tab);
        player.Wait(0.6);

        // The glide stops with the part's title three tenths of the view below the top edge, less
        // one spacing, and stays within the list's range. With a title at 2000, a spacing of 20
        // and a view 1000 long, the target is 2000 - 20 - 300 = 1680; a title at 100 would give
        // -220, which becomes 0.
        var expected = Math.Clamp(Page.List.StartOf(FirstOf(part)) - Page.List.Spacing - (0.3f * Page.List.ViewLength), 0, Page.List.MaxPosition);
        Assert.Equal(expected, Page.List.Position, 1f);
    }

    [Fact]
    public void The_tab_buttons_are_pressed_like_any_button_and_the_card_tab_itself_is_left_to_the_mode()
    {
        using var player = InShop.Start();
        player.Tap("Tab_ShopCurrency").Wait(0.6);
        var atCurrencies = Page.List.Position;
        Assert.True(atCurrencies > Page.List.StartOf(FirstOf(ShopTab.Card)));

        // A tab event without a content type must leave the list where the currency tab brought
        // it.
        UIStateManager.Send(EventName.OnMenuTab, ContentType.None);
        player.Wait(0.2);
        Assert.Equal(atCurrencies, Page.List.Position, 1f);

        // CardTab is a tab of the mode, unlike ShopCard, which is a part of the shop. The shop
        // state must be gone and the card state must have taken its place.
        UIStateManager.Send(EventName.OnMenuTab, ContentType.CardTab);
        player.Wait(0.4);
        Assert.Null(UIStateManager.Instance.GetSubState<UIShopState>());
        Assert.NotNull(UIStateManager.Instance.GetSubState<UICardState>());
    }

    [Fact]
    public void Too_few_gems_lead_from_the_alert_to_the_gems_of_the_shop()
    {
        using var player = InShop.Start();
        // The shop is left first, so confirming the alert has to open it again as well as scroll
        // to the gems.
        player.Tap("Tab_Tower").Wait(0.6);
        PurchaseManager.Instance.OnLackPopup(TableKeys.Currency_Gem);
        player.Wait(0.6);
        player.Tap("Confirm").Wait(1);

        var gems = Cells.FindIndex(cell => cell is UIShopModel.CellDataContentCurrency { sectionType: ShopSection.Gem });
        // The cell before the first gem product is the section's title, hence gems - 1. Unlike a
        // tab's glide, this one brings the title to the top without the three-tenths offset, and
        // the end of the list limits it.
        Assert.Equal(Math.Min(Page.List.StartOf(gems - 1) - Page.List.Spacing, Page.List.MaxPosition), Page.List.Position, 1f);
    }

    [Fact]
    public void A_refresh_keeps_the_place_and_a_reload_rebuilds_the_list_from_the_top()
    {
        using var player = InShop.Start();
        Page.List.ScrollTo(600, 0);
        player.Wait(0.2);
        UIStateManager.Send(EventName.Shop.OnRefresh);
        player.Wait(0.2);
        Assert.Equal(600, Page.List.Position, 1f);

        // SetTime starts the package's window, but the open list takes the package in only when it
        // is rebuilt. That is why the reload both returns to the top and adds one cell, while the
        // refresh above stayed at 600.
        InShop.Shop.ShopPeriodPackageContainer.GetFromIndex(0)!.SetTime();
        UIStateManager.Send(EventName.Shop.OnReload);
        player.Wait(0.2);
        Assert.Equal(0, Page.List.Position, 1f);
        Assert.Single(Cells.OfType<UIShopModel.CellDataContentPeriodPackage>());
    }

    [Fact]
    public void A_time_limited_package_counts_down_in_the_open_shop_and_leaves_the_list_when_its_window_ends()
    {
        var (player, period) = Counting(() => InShop.Shop.ShopPeriodPackageContainer.GetFromIndex(0)!, p => p.SetTime(), EventName.Shop.OnReload);
        // Counting leaves its player undisposed on success, so this test takes over the disposal.
        using var run = player;

        var heard = Heard.Listen();
        // The clock jumps to one second past the end of the window, and the steps after it give
        // the game frames in which to notice. The end must be announced once, not again on later
        // frames.
        player.Clock.Advance(period.GetRemainTime().TotalSeconds + 1);
        player.Step(12);
        Assert.Equal(1, heard.Count(EventName.Shop.OnPeriodTimeEnd));
        Assert.Empty(Cells.OfType<UIShopModel.CellDataContentPeriodPackage>());
        Assert.Empty(player.TakeErrors());
    }

    [Fact]
    public void The_list_scrolls_by_drag_and_by_wheel()
    {
        using var player = InShop.Start();
        var middle = Page.List.CanvasRect.ScreenArea.Center;
        // Dragging upwards moves the list further down. The bound of 300 for a drag of 500 leaves
        // slack, since the exact distance is not what is tested.
        player.DragFrom(middle, new Vector2(0, 500), 0.4).Wait(0.6);
        var dragged = Page.List.Position;
        Assert.True(dragged > 300, $"dragged to {dragged}");

        player.WheelAt(middle, -3).Wait(0.6);
        Assert.True(Page.List.Position > dragged + 50, $"wheeled to {Page.List.Position}");
    }

    [Fact]
    public void Leaving_the_tab_stops_the_countdowns_of_its_tiles()
    {
        // Purchasing the first box starts its countdown, and a refresh is enough to show it
        // because the box already has its cell.
        var (player, free) = Counting(() => InShop.Shop.ShopGachaContainer.GetFromIndex(0)!, g => g.OnPurchase(), EventName.Shop.OnRefresh);
        using var run = player;

        player.Tap("Tab_Tower").Wait(0.6);
        Assert.False(TimerManager.Instance.IsTimer(free.key));
        // Two more seconds would let a leftover countdown tick against tiles that are gone, which
        // would show up among the errors.
        player.Wait(2);
        Assert.Empty(player.TakeErrors());
    }

    /// <summary>
    /// Opens the shop, changes a product so that it counts down and has the shop take its new state, brings its tile into
    /// sight and checks that its countdown runs.
    /// </summary>
    private static (Player Player, T Product) Counting<T>(Func<T> pick, Action<T> change, string update)
        where T : BaseShopData
    {
        var player = InShop.Start();
        // On success the caller owns the player. If a step fails no caller ever receives it, so it
        // is disposed here before the exception goes on.
        try
        {
            // The product is picked through a function because the shop's containers are to be
            // read after the player has started, not when the test builds its arguments.
            var product = pick();
            change(product);
            UIStateManager.Send(update);
            player.Show(product);
            Assert.True(TimerManager.Instance.IsTimer(product.key), $"{product.key} counts down");
            return (player, product);
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }
}
