/*
 * Checks when the piggy bank can be bought, what a payment grants, and what happens when its
 * package is missing. WithGems installs the store sheet, writes the collected gems straight into
 * the record and then opens the popup. A purchase goes from the Buy button to the store sheet,
 * which AnswerStore answers, and its result is read from the gem balance and the owned property.
 * Offers.Gems is live, so the balance is kept in a local before paying.
 */
namespace Sugarloft.Game.Tests.Popups.Offers;

public class PiggyBankPopupTests
{
    private static PiggyBankData Piggy => Data.User.Environment!.PiggyBank;

    private static ShopPackageData Package => Data.User.Shop!.ShopPackageContainer.Get(TableKeys.Shop_Package_Scenario_PiggyBank)!;

    private static bool Owned => Data.User.Property!.IsProperty(PropertyKey.PiggyBank);

    private static bool PriceShown => Offers.Popup<UIPiggyBankPopupState>()!.View!.uiPrice!.SceneObject.IsActiveInTree;

    private static Player WithGems(int gems)
    {
        var player = Offers.InTower().UseStoreSheet();
        Piggy.gem = gems;
        return player.OpenBy("PiggyBank");
    }

    [Fact]
    public void One_gem_short_of_the_minimum_the_button_is_grey_and_says_how_many_are_needed()
    {
        // 299 is one below the minimum of 300 that the toast names. The grey button still answers
        // a tap, but it opens no store sheet.
        using var player = WithGems(299);
        Assert.Equal("299/1500", player.Read("Gems"));
        Assert.True(Offers.Popup<UIPiggyBankPopupState>()!.View!.grayGroup!.grayScale);

        player.Tap("Buy").Wait(0.3);
        Assert.True(player.Sees(Localize.Format(TableKeys.LOC_Toast_22, 300)));
        Assert.False(player.Sees("StoreSheet"));
    }

    [Fact]
    public void At_the_minimum_a_cancelled_payment_grants_nothing_and_a_paid_one_grants_the_gems_collected_once()
    {
        using var player = WithGems(300);
        var gems = Offers.Gems;

        player.Tap("Buy").AnswerStore(buy: false);
        Assert.Equal((gems, false), (Offers.Gems, Owned));
        // The popup stays open after a cancelled payment, so the next tap on Buy uses the same
        // one.
        Assert.NotNull(Offers.Popup<UIPiggyBankPopupState>());

        player.Tap("Buy").AnswerStore().Wait(3);
        Assert.Equal((gems + 300, true), (Offers.Gems, Owned));
        Assert.False(Package.CanPurchase());
        Assert.Null(Offers.Popup<UIPiggyBankPopupState>());

        // Once owned, the piggy bank is put away for good: its button is gone, also after a restart.
        player.BackInTower();
        Assert.False(player.Sees("PiggyBank"));
        Assert.Equal((gems + 300, true), (Offers.Gems, Owned));
    }

    [Fact]
    public void A_payment_that_lands_after_the_popup_was_closed_still_pays_and_closes_nothing_else()
    {
        using var player = WithGems(500);
        var gems = Offers.Gems;
        // The sheet is left unanswered here, so the popups change while the payment is still
        // pending.
        player.Tap("Buy").WaitFor("StoreSheet");
        UIStateManager.Send(PopupMessage.Close);
        UIStateManager.Send(EventName.Popup.UIBoosterPopupState);
        player.Wait(0.6);

        player.AnswerStore().Wait(3);
        Assert.Equal((gems + 500, true), (Offers.Gems, Owned));
        // A paid purchase normally closes the piggy bank popup. With that one gone, closing
        // whatever is on top would take the booster popup away.
        Assert.NotNull(Offers.Popup<UIBoosterPopupState>());
    }

    [Fact]
    public void Without_the_players_package_it_shows_no_price_and_starts_no_purchase_even_after_an_opening_that_had_one()
    {
        using var player = WithGems(600);
        // The first opening must show a price, or the second could not reveal one left over from
        // it.
        Assert.True(PriceShown);
        player.Tap("Close").Wait(0.6);
        Data.User.Shop!.ShopPackageContainer.RemoveShopData(TableKeys.Shop_Package_Scenario_PiggyBank);

        player.OpenBy("PiggyBank");
        Assert.False(PriceShown);
        player.Tap("Buy").Wait(1);
        Assert.False(player.Sees("StoreSheet"));
        Assert.False(Owned);
    }
}
