/*
 * Buys products by taps and checks balances and purchase counts when a payment is cancelled, the
 * gems are too few, a purchase is repeated or a chain is bought step by step. InShop.Start gives
 * each test a new player with InShop.Gems to spend. ShopCatalogueTests.Buy runs a whole purchase,
 * while tests that must stop partway tap the same buttons themselves. After InShop.Restart
 * products are looked up again, so the checks read the state that was loaded. The last test opens
 * its popup by an event instead of a tile.
 */
namespace Sugarloft.Game.Tests.UI.Shop;

public sealed class ShopPurchaseFlowTests
{
    /// <summary>
    /// Read anew at each use, so it follows purchases and restarts.
    /// </summary>
    private static BigNum Gems => InShop.Balance(TableKeys.Currency_Gem);

    private static ShopData GemPack => InShop.Shop.ShopCurrencyGemContainer.Get("Shop_Gem_All_1")!;

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void A_store_payment_that_is_cancelled_grants_nothing_and_leaves_the_popup_open(string choice)
    {
        using var player = InShop.Start();
        var starter = InShop.Shop.ShopPackageContainer.Get("Shop_Package_Scenario_Starter")!;
        player.Show(starter).Tap(ShopCatalogueTests.PriceOf(InShop.Page.List.ActiveCells, starter)).Wait(0.6);
        player.Tap("BuyPackage").WaitFor("StoreSheet");
        player.Tap(choice).Wait(2);

        // Both halves matter: no purchase counted, and the gems still at exactly 5000.
        Assert.Equal((0, new BigNum(InShop.Gems)), (starter.accPurchaseCount, Gems));
        Assert.True(player.CanTap("BuyPackage"));
    }

    [Fact]
    public void Fish_bought_with_too_few_gems_cost_nothing_and_grant_nothing()
    {
        using var player = InShop.Start();
        // Lowers the starting 5000 gems to 10, less than the fish cost, after the shop is already
        // open.
        Data.User.Currency!.GetCurrencyData(TableKeys.Currency_Gem).Set(new BigNum(10));
        var fish = InShop.Shop.ShopCurrencyUpgradeContainer.GetFromIndex(0)!;
        var before = InShop.Balance(TableKeys.Currency_Fish);
        // Buy taps right through to "Purchase"; as the price is in gems, it does not wait for a
        // store sheet.
        ShopCatalogueTests.Buy(player, fish);
        player.Wait(1);

        Assert.Equal((new BigNum(10), before, 0), (Gems, InShop.Balance(TableKeys.Currency_Fish), fish.accPurchaseCount));
        Assert.True(player.CanTap("Purchase"));
    }

    [Fact]
    public void A_gem_pack_grants_its_worth_bonus_once_and_the_next_one_at_its_plain_amount_also_after_a_restart()
    {
        using var player = InShop.Start();
        player.Show(GemPack);
        // The first purchase is worth double: the pack's plain 80 plus a bonus of 80 make the 160
        // shown, and the gems go from 5000 to 5160.
        Assert.Equal("x160", Tile(GemPack).textCount!.Text);
        Assert.True(Tile(GemPack).shopWorth!.goWorthValue!.IsActiveInTree);
        Assert.True(Tile(GemPack).shopWorth!.goWorthCount!.IsActiveInTree);

        ShopCatalogueTests.Buy(player, GemPack);
        player.Wait(2);
        Assert.Equal(new BigNum(InShop.Gems + 160), Gems);

        // 26 hours is more than a day, so a bonus that came back with a new day would be caught
        // here.
        InShop.Restart(player, secondsAway: 26 * 3600);
        player.Show(GemPack);
        Assert.Equal("x80", Tile(GemPack).textCount!.Text);
        // Now the whole worth object is hidden, not just one of its two parts.
        Assert.False(Tile(GemPack).shopWorth!.SceneObject.IsActiveInTree);
        ShopCatalogueTests.Buy(player, GemPack);
        player.Wait(2);
        // The second purchase adds the plain 80: 5000 + 160 + 80 = 5240.
        Assert.Equal(new BigNum(InShop.Gems + 160 + 80), Gems);
    }

    [Fact]
    public void A_package_bought_once_leaves_the_list_and_stays_bought_across_a_restart_and_a_new_day()
    {
        using var player = InShop.Start();
        var starter = InShop.Shop.ShopPackageContainer.Get("Shop_Package_Scenario_Starter")!;
        ShopCatalogueTests.Buy(player, starter);
        player.Wait(3);
        Assert.DoesNotContain(InShop.Page.Model!.CellDataList, cell => cell is UIShopModel.CellDataContentPackage { key: "Shop_Package_Scenario_Starter" });

        // 30 hours passes a midnight whatever the hour of the start, so a purchaseCount that was
        // reset daily would read 0 below and the package would return to the list.
        InShop.Restart(player, secondsAway: 30 * 3600);
        Assert.Equal(1, InShop.Shop.ShopPackageContainer.Get("Shop_Package_Scenario_Starter")!.purchaseCount);
        Assert.DoesNotContain(InShop.Page.Model!.CellDataList, cell => cell is UIShopModel.CellDataContentPackage { key: "Shop_Package_Scenario_Starter" });
    }

    [Fact]
    public void The_steps_of_a_chain_are_bought_in_order_and_the_list_slides_to_the_next_step()
    {
        using var player = InShop.Start();
        var packages = InShop.Shop.ShopPackageContainer;
        var (first, second) = (packages.Get(TableKeys.Shop_Package_All_AdSkip_1)!, packages.Get(TableKeys.Shop_Package_All_AdSkip_2)!);
        var chain = packages.Get(TableKeys.Shop_Package_All_AdSkip)!;
        player.Show(chain).Tap(ShopCatalogueTests.PriceOf(InShop.Page.List.ActiveCells, chain)).Wait(0.6);
        var popup = Scenes.FindActive<UIShopControllerPurchasePopupView>()!;

        // The second step waits for the first: tapping it only says so.
        player.Tap(ShopCatalogueTests.PriceOf(popup.list.ActiveCells, second)).Wait(0.3);
        Assert.True(player.Sees(Localize.Get("LOC_Toast_26")));
        Assert.Equal(0, second.accPurchaseCount);
        Assert.False(player.Sees("StoreSheet"));

        // Tapped by hand because the chain's popup is already open; Buy would look for the chain's
        // tile on the page and open it again.
        player.Tap(ShopCatalogueTests.PriceOf(popup.list.ActiveCells, first)).WaitFor("Buy").Tap("Buy").Wait(1);
        player.TapThroughRewards();
        Assert.Equal(1, first.purchaseCount);
        // The first step alone already fills the advert tickets to their maximum.
        Assert.Equal(new BigNum(Data.User.AdTicket!.MaxTicketCount), (BigNum)Data.User.Currency!.AdTicket);
        // The first active frame is taken as the step the list has come to rest on, which must now
        // be the second. The lock screen check after it makes sure that the slide has given input
        // back.
        var shown = popup.list.ActiveCells.OfType<UIShopPackageAgentFrame>().Select(frame => frame.Element)
            .First(element => element?.SceneObject.IsActiveInTree == true)?.ShopPackageData;
        Assert.Same(second, shown);
        Assert.False(UIManager.Instance.goLockScreen.IsActive);

        InShop.Restart(player);
        // The first step's purchase must have been saved, since the second step stays unlocked
        // only if the restarted shop still knows of it.
        Assert.False(InShop.Shop.ShopPackageContainer.Get(TableKeys.Shop_Package_All_AdSkip_2)!.IsLock());
    }

    [Theory]
    [InlineData(TableKeys.Shop_Package_All_AdSkip, true)]
    [InlineData("Shop_Package_Scenario_Starter", false)]
    public void Only_the_chain_that_ends_adverts_fills_the_advert_tickets(string package, bool fills)
    {
        using var player = InShop.Start();
        // Starting from 0 tells the two cases apart: the chain must end at MaxTicketCount and the
        // starter package must stay at 0.
        Data.User.Currency!.AdTicket.Set(new BigNum(0));
        // Both packages open in the same popup state, so the filling has to depend on the package
        // passed in and not on the popup.
        UIStateManager.Send(EventName.Popup.UIShopControllerPurchasePopupState,
            UIShopControllerPurchasePopupParam.Create(InShop.Shop.ShopPackageContainer.Get(package)!));
        player.Wait(0.6);
        var popup = Popups.PopupTable.Open.OfType<UIShopControllerPurchasePopupState>().Single();

        Assert.Equal(fills, popup.ExceptionAdTicket());
        Assert.Equal(new BigNum(fills ? Data.User.AdTicket!.MaxTicketCount : 0), (BigNum)Data.User.Currency.AdTicket);
    }

    /// <summary>
    /// Finds the product only among active cells and throws otherwise, so player.Show has to come
    /// first.
    /// </summary>
    private static UIShopCurrencyElement Tile(ShopData product) =>
        InShop.Page.List.ActiveCells.OfType<UIShopCurrencyFrame>().SelectMany(frame => frame.UIShopElements)
            .OfType<UIShopCurrencyElement>().First(element => element.BaseShopData == product);
}
