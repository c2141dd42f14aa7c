/*
 * Builds single shop widgets from their templates under the popup root and checks which of their
 * parts are active, without opening the shop page. Each test starts the lobby first, so that the
 * user data and the popup root are there, then feeds one widget through OnEnter or its setters and
 * reads its scene objects. State that decides the outcome, such as tickets or a purchase, is set
 * directly on the data and not by taps.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Shop;

public sealed class ShopElementTests
{
    [Theory]
    [InlineData(0, 3, false, true)]
    [InlineData(2, 0, true, false)]
    public void The_worth_badge_shows_only_the_parts_above_zero(int count, int mark, bool countShown, bool markShown)
    {
        using var player = InLobby.Start();
        var worth = Templates.Build(UIShopWorth.Build, UIManager.UIPopupRoot).Get<UIShopWorth>()!;
        worth.SetWorthCount(count);
        worth.SetWorthValue(mark);

        Assert.Equal((countShown, markShown), (worth.goWorthCount!.IsActiveInTree, worth.goWorthValue!.IsActiveInTree));
        // The text is written even when its part is hidden: a mark of 0 leaves "x0" behind an
        // inactive badge.
        Assert.Equal($"x{mark}", worth.textValue!.Text);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_banner_of_the_package_that_ends_adverts_hides_while_the_player_holds_tickets(int tickets, bool shown)
    {
        using var player = InLobby.Start();
        // The balance is set before the banner is built, so that OnEnter already meets the number
        // of tickets under test.
        Data.User.Currency!.AdTicket.Set(new BigNum(tickets));
        var banner = Templates.Build(UIShopBanner.Build, UIManager.UIPopupRoot).Get<UIShopBanner>()!;
        banner.OnEnter(ShopProductType.NoAdsController);

        Assert.Equal(shown, banner.SceneObject.IsActiveInTree);
    }

    [Fact]
    public void A_package_tile_shows_one_card_per_reward_and_hides_the_spare_slots()
    {
        using var player = InLobby.Start();
        var package = Data.User.Shop!.ShopPackageContainer.Get("Shop_Package_Scenario_Starter")!;
        var frame = Templates.Build(UIShopPackageFrame.Template, UIManager.UIPopupRoot).Get<UIShopPackageFrame>()!;
        frame.OnEnter(Data.User.Shop.ShopPackageContainer, package.key);

        var tile = Assert.IsType<UIShopPackageElement>(frame.UIShopElements.Single());
        var shown = tile.rewardCards.Count(card => card.SceneObject.IsActiveInTree);
        // A bundle larger than the tile can show at most RewardSlots cards, hence the Math.Min.
        Assert.Equal(Math.Min(package.RewardBundleData.rewardList.Count, ShopTiles.RewardSlots), shown);
        // Guards the test itself: with a bundle that filled the tile, the count above would match
        // without any slot having been hidden.
        Assert.True(shown < ShopTiles.RewardSlots, "The starter package leaves slots spare.");
    }

    [Fact]
    public void The_days_card_tile_shows_the_players_card_for_the_offer_at_its_price_and_the_card_itself_sends_nothing()
    {
        using var player = InLobby.Start();
        var offers = new ShopDailyCardDataContainer();
        offers.AddShopData("ShopDailyCard_Scenario_1");
        var offer = offers.Get("ShopDailyCard_Scenario_1")!;
        var frame = Templates.Build(UIShopDailyCardFrame.Template, UIManager.UIPopupRoot).Get<UIShopDailyCardFrame>()!;
        frame.OnEnter(offers);

        var tiles = frame.UIShopElements.Cast<UIShopDailyCardElement>().ToList();
        // One offer was added and the frame has three tiles, so the second and third must be
        // hidden.
        Assert.Equal([true, false, false], tiles.Select(tile => tile.SceneObject.IsActiveInTree));
        // Checks identity, not equality: the tile must hold the player's own card object, found by
        // the target of the offer's reward.
        Assert.Same(Data.User.Card!.GetCardData(offer.rewardData.TargetKey), tiles[0].uiCard!.cardData);
        Assert.Equal("", tiles[0].uiCard!.eventNameClick);
        Assert.Equal(TableKeys.Currency_Gem, tiles[0].uiPrice!.currencyKey);
    }

    [Fact]
    public void A_free_currency_tile_is_covered_exactly_while_it_cannot_be_taken()
    {
        using var player = InLobby.Start();
        // The starter package serves as the gift because a single purchase is enough to make
        // CanPurchase false, which the test needs further down.
        var gift = Data.User.Shop!.ShopPackageContainer.Get("Shop_Package_Scenario_Starter")!;
        var container = new ShopDataContainer();
        container.AddShopData(gift);
        var frame = Templates.Build(UIShopFreeCurrencyFrame.Template, UIManager.UIPopupRoot).Get<UIShopFreeCurrencyFrame>()!;
        var tile = (UIShopFreeCurrencyElement)frame.UIShopElements[0];
        frame.OnEnter(container);
        Assert.False(tile.goDisable!.IsActiveInTree);

        // The purchase is recorded straight on the product, with no tap or payment, and the frame
        // is refreshed by hand before the cover is read.
        gift.OnPurchase();
        frame.OnRefresh();
        Assert.False(gift.CanPurchase());
        Assert.True(tile.goDisable.IsActiveInTree);
        Assert.Equal(tile.textName!.Text, tile.textNameDisable!.Text);
    }

    [Theory]
    [InlineData("1 left")]
    [InlineData("Осталось 1")]
    [InlineData("Encore 1 fois, puis plus jamais")]
    public void A_small_tiles_count_of_purchases_stays_on_its_tile_clear_of_the_worth_badge(string count)
    {
        using var player = InLobby.Start();
        var frame = Templates.Build(UIShopCurrencyFrame.GemTemplate, UIManager.UIPopupRoot).Get<UIShopCurrencyFrame>()!;
        frame.OnEnter(Data.User.Shop!.ShopCurrencyGemContainer);
        var tile = (UIShopElement)frame.UIShopElements[0];
        // Writes the text directly instead of through SetWorthCount, so that each sample's length
        // tests the layout. The worth of 2 below turns on the badge that the count has to stay
        // clear of.
        tile.shopWorth!.SetWorthCountText(count);
        tile.shopWorth.SetWorthValue(2);
        player.Step(2);

        var (area, pill, badge) = (tile.SceneObject.Get<CanvasRect>()!.ScreenArea, tile.shopWorth.goWorthCount!.Get<CanvasRect>()!.ScreenArea,
            tile.shopWorth.goWorthValue!.Get<CanvasRect>()!.ScreenArea);
        // Only horizontal edges are compared, and touching is allowed: if the badge ends at 40,
        // the count may start at 40 but not at 39. The text's right edge is checked as well, since
        // a pill in the right place could still have its text run out of it.
        Assert.InRange(pill.Right, area.X, area.Right);
        Assert.True(pill.X >= badge.Right, $"the count starts at {pill.X}, inside the badge that ends at {badge.Right}");
        Assert.InRange(tile.shopWorth.textCount!.CanvasRect.ScreenArea.Right, pill.X, pill.Right);
    }
}
