/*
 * Opens, buys and refuses shop products through their popups in the running shop, and checks
 * balances, purchase counts, time windows and which popups stay open. There are two ways in: a
 * shop click event that carries the product, and a popup event that carries a ready parameter.
 * After either one the test waits for the popup to come in before it taps or reads. Balances are
 * compared with a reading taken earlier in the same test, not with fixed totals.
 */
using Sugarloft.Game.Tests.Shell;
using Sugarloft.Game.Tests.UI.Shop;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups.Shop;

public sealed class ShopPopupTests
{
    /// <summary>
    /// Looks the package up anew at each call. After a restart it must be called again, since an
    /// instance held from before is no longer the shop's.
    /// </summary>
    private static ShopPeriodPackageData Offer(int index) => InShop.Shop.ShopPeriodPackageContainer.GetFromIndex(index)!;

    /// <summary>
    /// Looks through the whole list of open popups, so one that lies beneath another counts as open
    /// too.
    /// </summary>
    private static bool IsOpen<T>() => PopupTable.Open.OfType<T>().Any();

    [Fact]
    public void A_time_limited_package_starts_its_window_the_first_time_it_is_shown_and_keeps_it_across_a_restart()
    {
        using var player = InShop.Start();
        var offer = Offer(0);
        UIStateManager.Send(EventName.Shop.OnPeriodPackageClick, offer);
        player.Wait(0.6);
        // Kept as the value to compare after the restart; a window begun again at the second
        // showing would differ from it.
        var opened = offer.time;
        Assert.True(offer.time.IsValid());
        // The window is a day long and the wait has already used part of its first minute, hence
        // 23H 59M.
        Assert.Equal("23H 59M", player.Read("Timer"));
        player.Back().Wait(0.4);

        InShop.Restart(player, secondsAway: 2 * 3600);
        UIStateManager.Send(EventName.Shop.OnPeriodPackageClick, Offer(0));
        player.Wait(0.6);
        Assert.Equal(opened, Offer(0).time);
        // A day less the two hours away and the moments spent in popups: the clock ran on while
        // the game was closed.
        Assert.Equal("21H 59M", player.Read("Timer"));
    }

    [Fact]
    public void The_areas_offer_of_a_time_limited_package_opens_its_popup_and_its_window()
    {
        using var player = InShop.Start();
        player.Tap("Tab_Tower").Wait(0.6);
        var offer = Offer(2);
        // Goes straight to the popup without the shop's click event, so the window has to be
        // started on this path as well.
        UIStateManager.Send(EventName.Popup.UIShopPackagePurchasePopupState,
            UIShopPackagePurchasePopupParam.Create(offer).SetConfirmCallback(() => { }));
        player.Wait(0.6);

        Assert.True(IsOpen<UIShopPackagePurchasePopupState>());
        Assert.True(offer.time.IsValid());
        Assert.Equal(Localize.Get(offer.TableShopData!.nameKey), player.Read("Title"));
    }

    [Fact]
    public void A_package_paid_for_as_its_window_ends_is_granted_and_closes_only_its_own_popup()
    {
        using var player = InShop.Start();
        var offer = Offer(1);
        var row = offer.TableShopData!;
        // Leaves three seconds of the window: for a 24-hour row, the start is put 23 hours, 59
        // minutes and 57 seconds back.
        offer.time = UtilTime.Now - TimeSpan.FromHours(row.purchaseTimeHour) + TimeSpan.FromSeconds(3);
        var fish = InShop.Shop.ShopCurrencyUpgradeContainer.GetFromIndex(0)!;
        // Opened first so that another purchase popup lies beneath the package's; it must still be
        // there at the end.
        UIStateManager.Send(EventName.Shop.OnCurrencyUpgradeClick, fish);
        player.Wait(0.6);
        UIStateManager.Send(EventName.Shop.OnPeriodPackageClick, offer);
        player.Wait(0.6);
        var gems = InShop.Balance(TableKeys.Currency_Gem);

        // The two waits above used 1.2 of the three seconds, so payment starts inside the window,
        // and the four seconds here let it run out with the payment still open.
        player.Tap("BuyPackage").WaitFor("Buy").Wait(4);
        Assert.False(IsOpen<UIShopPackagePurchasePopupState>());
        // Pays after the package popup has gone: the grant must not depend on that popup still
        // being there.
        player.Tap("Buy").Wait(1);

        Assert.Equal(1, offer.accPurchaseCount);
        Assert.Equal(gems + offer.RewardBundleData.rewardList[0].Amount, InShop.Balance(TableKeys.Currency_Gem));
        Assert.True(IsOpen<UIShopPurchasePopupState>());
    }

    [Fact]
    public void The_special_offer_hands_its_package_to_the_package_popup_and_closes_once_it_is_bought()
    {
        using var player = InShop.Start();
        var package = InShop.Shop.ShopPackageContainer.Get("Shop_Package_Scenario_IncreaseIncome")!;
        UIStateManager.Send(EventName.Popup.UIShopOfferPopupState, UIShopOfferPopupParam.Create(package));
        player.Wait(0.6);
        var view = PopupTable.Open.OfType<UIShopOfferPopupState>().Single().View!;
        // The two frames exclude each other: a plain package fills one and a time-limited package
        // the other.
        Assert.True(view.UIShopPackageFrame!.SceneObject.IsActiveInTree);
        Assert.False(view.UIShopPeriodPackageFrame!.SceneObject.IsActiveInTree);

        // The offer sells nothing itself; tapping its element opens the package popup, where the
        // payment is made.
        player.Tap(view.UIShopPackageFrame.UIShopElements[0]!.SceneObject).Wait(0.6);
        Assert.True(IsOpen<UIShopPackagePurchasePopupState>());
        player.Tap("BuyPackage").WaitFor("Buy").Tap("Buy").Wait(3);
        Assert.Equal(1, package.accPurchaseCount);
        Assert.False(IsOpen<UIShopOfferPopupState>());

        // A box is neither kind of package: the offer shows nothing to buy.
        UIStateManager.Send(EventName.Popup.UIShopOfferPopupState, UIShopOfferPopupParam.Create(InShop.Shop.ShopGachaContainer.GetFromIndex(0)!));
        player.Wait(0.6);
        // The first offer popup has closed, so the view must be fetched again from the new one.
        view = PopupTable.Open.OfType<UIShopOfferPopupState>().Single().View!;
        Assert.False(view.UIShopPackageFrame!.SceneObject.IsActiveInTree || view.UIShopPeriodPackageFrame!.SceneObject.IsActiveInTree);
    }

    [Fact]
    public void A_purchase_without_a_confirm_callback_only_closes_and_the_package_popup_never_runs_one()
    {
        using var player = InShop.Start();
        var fish = InShop.Shop.ShopCurrencyUpgradeContainer.GetFromIndex(0)!;
        UIStateManager.Send(EventName.Popup.UIShopPurchasePopupState, UIShopPurchasePopupParam.Create(fish));
        player.Wait(0.6);
        player.Tap("Purchase").Wait(1);
        Assert.False(IsOpen<UIShopPurchasePopupState>());
        // The purchase is left to the callback here, so with none set the popup closes and nothing
        // is counted as bought.
        Assert.Equal(0, fish.accPurchaseCount);

        var confirmed = 0;
        var package = InShop.Shop.ShopPackageContainer.Get("Shop_Package_Scenario_LevelUp")!;
        var param = UIShopPackagePurchasePopupParam.Create(package);
        // Counts its runs to show the difference from the popup above: this one makes the purchase
        // itself and leaves the callback alone.
        param.OnConfirmCallback = () => confirmed++;
        UIStateManager.Send(EventName.Popup.UIShopPackagePurchasePopupState, param);
        player.Wait(0.6);
        player.Tap("BuyPackage").WaitFor("Buy").Tap("Buy").Wait(2);
        Assert.Equal((1, 0), (package.accPurchaseCount, confirmed));
    }

    [Fact]
    public void A_box_or_package_without_its_row_shows_nothing_to_buy_and_starts_no_payment()
    {
        using var player = InShop.Start();
        var gems = InShop.Balance(TableKeys.Currency_Gem);
        // The key has no row in the table. The popup still opens, but its draw button must be
        // dead.
        UIStateManager.Send(EventName.Shop.OnGachaClick, new ShopGachaData("Shop_Gacha_Gone"));
        player.Wait(0.6);
        Assert.True(IsOpen<UIShopGachaPurchasePopupState>());
        Assert.False(player.CanTap("Draw"));
        player.Back().Wait(0.4);

        player.Show(InShop.Shop.ShopCurrencyGemContainer.GetFromIndex(0)!);
        var frame = InShop.Page.List.ActiveCells.OfType<UIShopCurrencyFrame>().Last();
        // Hands a live cell a key that its container does not hold, in place of the product it was
        // showing.
        frame.OnEnter(InShop.Shop.ShopCurrencyGemContainer, "Shop_Gem_Gone");
        player.Wait(0.1);
        Assert.All(frame.UIShopElements, element => Assert.False(element.SceneObject.IsActiveInTree));
        // Covers both halves of the test, as the balance was read before the first click.
        Assert.Equal(gems, InShop.Balance(TableKeys.Currency_Gem));
    }

    [Fact]
    public void A_click_of_another_kind_of_product_opens_nothing()
    {
        using var player = InShop.Start();
        var period = Offer(0);
        // Starts the window beforehand, so a missing window cannot be the reason that nothing
        // opens.
        period.SetTime();

        // A time-limited package is a package, but its click carries it as the kind it is.
        UIStateManager.Send<ShopPackageData>(EventName.Shop.OnPeriodPackageClick, period);
        // The same event without any product must be passed over as well.
        UIStateManager.Send(EventName.Shop.OnGachaClick);
        player.Wait(0.6);
        Assert.Empty(PopupTable.Open);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_drones_gem_offer_watched_to_the_end_grants_its_gems_counts_the_day_and_starts_on_the_area(bool watched)
    {
        using var player = InShop.Start();
        player.Tap("Tab_Tower").Wait(0.6);
        // The probe records the messages it hears, so it has to be in place before the advert can
        // send the drone's start.
        UIStateManager.Instance.AddSubStateImmediately(typeof(ShellProbe));
        var offer = new AdRewardData("AdReward_Gem_Scenario");
        // Taken before the offer opens; the cast copies the day's count as a plain number to
        // compare with later.
        var (gems, count, closed) = (InShop.Balance(TableKeys.Currency_Gem), (int)Data.User.Environment!.dronGemRewardCount, 0);
        UIStateManager.Send(EventName.Popup.UIAdRewardPopupState,
            UIAdRewardPopupParam.Create(offer).SetCloseCallback(() => closed++));
        player.Wait(0.6);

        // Half a second past the rewarded time earns the gems; one second leaves the advert
        // unfinished.
        player.Tap("WatchAdvert").WaitFor("Advert").Wait(watched ? AdvertsStandIn.RewardedSeconds + 0.5 : 1);
        player.Tap("Close").Wait(1.5);

        var amount = watched ? offer.bundleData.RewardData.Amount : new BigNum(0);
        Assert.Equal(gems + amount, InShop.Balance(TableKeys.Currency_Gem));
        Assert.Equal(count + (watched ? 1 : 0), (int)Data.User.Environment!.dronGemRewardCount);
        // An unfinished advert leaves the offer open for another try, while a finished one closes
        // it and runs the callback once.
        Assert.Equal(!watched, IsOpen<UIAdRewardPopupState>());
        Assert.Equal(watched ? 1 : 0, closed);
        Assert.Equal(watched, ShellProbe.Heard.Value.Exists(each => each.Msg == EventName.AdReward.StartDron));
    }

    [Theory]
    [InlineData("AdReward_DepositoryIncome_Scenario", "Watch an advert and the store room earns x2 for three minutes.")]
    [InlineData("AdReward_Gem_Scenario", "Watch an advert for 5 gems.")]
    public void An_advert_offer_says_what_it_gives_by_its_kind(string key, string text)
    {
        using var player = InShop.Start();
        UIStateManager.Send(EventName.Popup.UIAdRewardPopupState, UIAdRewardPopupParam.Create(new AdRewardData(key)));
        player.Wait(0.6);

        // The wording follows the kind of reward: an income offer names a multiplier and a
        // duration, a gem offer an amount.
        Assert.Equal(text, player.Read("RewardText"));
        Assert.True(player.CanTap("WatchAdvert"));
        Assert.False(player.Sees("Reward"));
    }
}
