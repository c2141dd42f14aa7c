namespace Sugarloft.Game.Tests.UI.Shop;

public sealed class ShopGachaTests
{
    /// <summary>
    /// Looked up at each read, so after InShop.Restart it gives the box of the current shop and not
    /// one kept from before.
    /// </summary>
    private static ShopGachaData FreeBox => InShop.Shop.ShopGachaContainer.GetFromIndex(0)!;

    /// <summary>
    /// Searches only the cells now active, and First throws if the box is not among them, so the
    /// list must be scrolled to the box beforehand.
    /// </summary>
    private static UIShopGachaElement Tile(ShopGachaData box) =>
        InShop.Page.List.ActiveCells.OfType<UIShopGachaFrame>().SelectMany(frame => frame.UIShopElements)
            .OfType<UIShopGachaElement>().First(element => element.BaseShopData == box);

    private static (string Price, bool Timer) TileShows(Player player)
    {
        player.Show(FreeBox);
        var tile = Tile(FreeBox);
        return (tile.uiPrice!.TextPriceText!.Text, tile.goTime!.IsActiveInTree);
    }

    [Fact]
    public void The_free_box_goes_from_free_to_an_advert_to_waiting_and_is_free_again_after_its_cool_down()
    {
        using var player = InShop.Start();
        // Copies are summed over all cards because the test does not fix which cards the box
        // gives.
        var cards = Data.User.Card!.CardDic.Values.Sum(card => card.Count);
        Assert.Equal(("Free", false), TileShows(player));

        ShopCatalogueTests.Buy(player, FreeBox);
        player.TapThroughRewards();
        Assert.True(Data.User.Card!.CardDic.Values.Sum(card => card.Count) > cards);
        Assert.Equal(("Collect", true), TileShows(player));

        // The advert draw: the stand-in plays its cats for a few seconds before it pays.
        player.Show(FreeBox).Tap(ShopCatalogueTests.PriceOf(InShop.Page.List.ActiveCells, FreeBox)).Wait(0.6);
        // The extra half second puts the Close below after the advert has paid; closing after one
        // second, as the next test does, gives no draw.
        player.Tap("Draw").WaitFor("Advert").Wait(AdvertsStandIn.RewardedSeconds + 0.5);
        player.Tap("Close").Wait(1);
        player.TapThroughRewards();
        Assert.Equal(2, FreeBox.accPurchaseCount);
        Assert.Equal(("Come back later", true), TileShows(player));

        player.Show(FreeBox).Tap(ShopCatalogueTests.PriceOf(InShop.Page.List.ActiveCells, FreeBox)).Wait(0.6);
        // While the box waits, its popup still opens from the tile but offers "Nothing" in place
        // of "Draw".
        Assert.True(player.CanTap("Nothing"));
        Assert.False(player.CanTap("Draw"));
        player.Back().Wait(0.4);

        // Five hours, 18,000 seconds, must be longer than the cool-down for the box to be free
        // again.
        InShop.Restart(player, secondsAway: 5 * 3600);
        Assert.Equal(("Free", false), TileShows(player));
    }

    [Fact]
    public void An_advert_closed_early_gives_no_draw()
    {
        using var player = InShop.Start();
        // Uses up the free draw without taps, so the next one needs an advert. It also sets the
        // count to 1, which must still be 1 after the early close.
        FreeBox.OnPurchase();
        player.Show(FreeBox).Tap(ShopCatalogueTests.PriceOf(InShop.Page.List.ActiveCells, FreeBox)).Wait(0.6);
        player.Tap("Draw").WaitFor("Advert").Wait(1);
        player.Tap("Close").Wait(1);

        Assert.Equal(1, FreeBox.accPurchaseCount);
        Assert.True(player.CanTap("Draw"));
    }

    [Fact]
    public void The_info_popup_lists_what_a_box_gives_with_the_chance_of_each_grade_of_its_row()
    {
        using var player = InShop.Start();
        var special = InShop.Shop.ShopGachaContainer.GetFromIndex(1)!;
        player.Show(special).Tap(ShopCatalogueTests.PriceOf(InShop.Page.List.ActiveCells, special)).Wait(0.6);
        player.Tap("Info").Wait(0.6);

        // Inactive rows are skipped, and the comparison below depends on the order in which the
        // popup lists the rest.
        var rows = Scenes.FindActive<UIShopGachaInfoPopupView>()!.elements.Where(row => row.SceneObject.IsActiveInTree)
            .Select(row => (row.textName!.Text, row.textAmount!.Text, row.textRate!.Text)).ToList();

        // The special box's row: fish 200~300, then its cards, named by grade and not by the cat that stands for each;
        // its legend chance is 10%.
        Assert.Equal(
            [
                ("Fish", "x 200~300", "100%"), ("Card", "x 40", "100%"), ("Rare card", "x 10", "100%"), ("Epic card", "x 2", "100%"),
                ("Legend card", "x 1", "10%"),
            ], rows);
    }

    [Fact]
    public void A_grade_that_never_comes_is_left_out_of_the_odds()
    {
        using var player = InShop.Start();
        var model = new UIShopGachaInfoPopupModel { tableGachaData = Table.Gacha.GetData("Gacha_Quest_Normal_1") };
        var legend = RewardData.Create(Table.Reward.GetKeyFromTargetKey("Card_1_3"), 1);
        var fish = RewardData.Create("Reward_Fish", 10);

        // ChanceOf returns a fraction, not a percentage: 0 for the legend card that this row never
        // gives, 1 for the certain fish, and 0.04, or 4 in 100, for the other card.
        Assert.Equal((0f, 1f, 0.04f), (model.ChanceOf(legend), model.ChanceOf(fish),
            model.ChanceOf(RewardData.Create(Table.Reward.GetKeyFromTargetKey("Card_1_2"), 1))));
    }

    [Fact]
    public void A_box_without_its_row_lists_no_odds_of_the_box_shown_before()
    {
        using var player = InShop.Start();
        var model = new UIShopGachaInfoPopupModel();
        // The same model is entered twice: this first entry fills it with a real row, so anything
        // the second entry failed to clear would show up.
        model.OnEnter(UIShopGachaInfoPopupParam.Create(InShop.Shop.ShopGachaContainer.GetFromIndex(1)!));
        Assert.NotNull(model.tableGachaData);

        var missing = UIShopGachaInfoPopupParam.Create(FreeBox);
        missing.shopGachaData = null;
        model.OnEnter(missing);

        var legend = RewardData.Create(Table.Reward.GetKeyFromTargetKey("Card_1_3"), 1);
        // Without a box the row must be null and the reward list empty, and ChanceOf must answer 0
        // instead of throwing.
        Assert.Equal((null, 0, 0f), (model.tableGachaData, model.ViewRewardBundleData.rewardList.Count, model.ChanceOf(legend)));
    }
}
