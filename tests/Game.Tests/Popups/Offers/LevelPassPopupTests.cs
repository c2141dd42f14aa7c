/*
 * Checks which entries of the level pass are open in a given area, what buying the pass changes,
 * and that an entry pays only once. InArea sets the area, buys the pass if asked, and only then
 * opens the popup, so the popup starts from that state. The purchase itself runs through the store
 * sheet, and Heard collects the messages it causes. Entry 0 pays 50 gems.
 */
namespace Sugarloft.Game.Tests.Popups.Offers;

public class LevelPassPopupTests
{
    private static ShopPackageData Pass => Data.User.Shop!.ShopPackageContainer.Get(TableKeys.Shop_Package_Scenario_LevelUp)!;

    private static LevelPassData First => Data.User.LevelPass!.Get(0)!;

    /// <summary>
    /// Cells are found by their data index, not by their place in the list. Single throws when the
    /// entry has no active cell, so this works only for entries the list is showing.
    /// </summary>
    private static UILevelPassElement Row(int index) => Offers.Popup<UILevelPassPopupState>()!.View!.list.ActiveCells
        .OfType<UILevelPassElement>().Single(cell => cell.DataIndex == index);

    private static Player InArea(int areaIndex, bool bought)
    {
        var player = Offers.InTower().UseStoreSheet();
        // This replaces the far area that InTower has set, where more entries would already be
        // reached.
        Data.User.AreaScenario.Current.SetIndex(areaIndex);
        // OnPurchase marks the pass as bought without the store, so tests about claiming need not
        // answer a sheet.
        if (bought)
            Pass.OnPurchase();
        UIStateManager.Send(EventName.Popup.UILevelPassPopupState);
        player.Wait(0.6);
        return player;
    }

    [Fact]
    public void Before_the_pass_is_bought_a_reached_entry_says_so_and_pays_nothing()
    {
        using var player = InArea(1, bought: false);
        var gems = Offers.Gems;
        Assert.True(Row(0).goRewardButton!.IsActiveInTree, "area index 1 reaches the entry of level 1");

        // The entries and their goals count areas as the top bar does: the first area is area 1.
        Assert.Equal(Localize.Format(TableKeys.LOC_Popup_78, 2), Row(1).textLevel!.Text);
        // Entry 1 asks for 2 and 1 has been reached, so the slider stands at 1 / 2 = 0.5.
        Assert.Equal(("1/2", 0.5f), (Row(1).textGoal!.Text, Row(1).sliderGoal!.Value));

        player.Tap(Row(0).goRewardButton!).Wait(0.3);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_28));
        Assert.Equal((gems, false), (Offers.Gems, First.isRewarded));
    }

    [Fact]
    public void A_paid_pass_is_granted_by_the_purchase_layer_and_opens_its_entries_and_a_cancelled_one_goes_nowhere()
    {
        using var player = InArea(1, bought: false);
        var ear = Heard.Listen();

        player.Tap("BuyPass").AnswerStore(buy: false);
        Assert.Empty(ear.Of(EventName.Shop.OnPurchasePackage));

        player.Tap("BuyPass").AnswerStore().Wait(3);
        // The listener has been on since before the cancelled attempt, so Single proves that the
        // two attempts together sent one purchase message.
        Assert.Same(Pass, Assert.IsType<ShopPackageData>(Assert.Single(ear.Of(EventName.Shop.OnPurchasePackage))));

        // The purchase layer grants the pass once, and its entries open at once.
        Assert.True(UILevelPassPopupState.IsPremium);
        Assert.False(Pass.CanPurchase());
        Assert.True(player.Sees("PassOwned"));
        var gems = Offers.Gems;
        player.Tap(Row(0).goRewardButton!).Wait(3);
        Assert.Equal((gems + 50, true), (Offers.Gems, First.isRewarded));
    }

    [Fact]
    public void With_the_pass_each_reached_entry_pays_once_and_stays_claimed_after_a_restart()
    {
        using var player = InArea(1, bought: true);
        var gems = Offers.Gems;
        Assert.True(player.Sees("PassOwned"));

        player.Tap(Row(0).goRewardButton!).Wait(3);
        // The button has changed to its claimed form, so the claim is sent as a message to reach
        // the handler directly. A second payment would make the gems 100 more instead of 50.
        UIStateManager.Send(EventName.UILevelPassPopupState.OnReward, First);
        Assert.Equal(gems + 50, Offers.Gems);
        Assert.True(Row(0).goRewardedButton!.IsActiveInTree);

        player.Tap(Row(0).goRewardedButton!).Wait(0.3);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_27));

        player.BackInTower();
        Assert.True(First.isRewarded);
        Assert.Equal(gems + 50, Offers.Gems);
    }
}
