/*
 * Checks the reward alert: when it offers an advert for more, what a claim grants, and how it may
 * be closed. The tests go through Open, which starts the lobby, sends the alert with a bundle and
 * a rate, and hands back a list that the confirm callback fills. That list gives both the number
 * of confirmations and whether the alert was still open at each.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UIAlertRewardPopupTests
{
    [Theory]
    [InlineData(0, TableKeys.LOC_Common_12, false)]
    [InlineData(1, TableKeys.LOC_Common_12, false)]
    [InlineData(2, TableKeys.LOC_Common_9, true)]
    public void An_advert_is_offered_only_for_a_multiple_of_two_or_more(int rate, string claimKey, bool offered)
    {
        using var player = Open(() => Gold(100), rate, out _);
        var view = Find()!.View!;

        Assert.Equal(Localize.Get(claimKey), view.textReward!.Text);
        Assert.Equal(offered, player.Sees("ClaimMore"));
        Assert.Equal(offered, player.Sees("ShopBanner"));
        // The button's colour goes with the offer: rates 0 and 1 look alike, and the change comes
        // at 2.
        Assert.Equal(offered ? view.colorRewardRed : view.colorRewardYellow, view.imageRewardButton!.Color);
        if (offered)
            Assert.Equal($"{Localize.Get(TableKeys.LOC_Common_9)} x2", view.priceAdsReward!.TextPriceText!.Text);
    }

    [Fact]
    public void A_reward_drawn_from_a_range_grants_what_its_tile_shows_and_the_claim_closes_before_the_callback()
    {
        using var player = Open(
            () => new RewardData { key = PopupTable.GoldReward, minAmount = new BigNum(100), maxAmount = new BigNum(999) }.ToRewardBundleData(),
            0, out var confirmed);
        var before = PopupTable.Gold;
        var shown = player.Read("Reward");

        player.Tap("Claim").Wait(3);
        var granted = PopupTable.Gold - before;
        // The amount is drawn between 100 and 999, so tile and grant agree only if both use the
        // same draw.
        Assert.Contains(granted.ToString(), shown, StringComparison.Ordinal);
        // One entry means one run, and false means the alert had already gone by then.
        Assert.Equal([false], confirmed);
        Assert.Null(Find());
    }

    [Fact]
    public void A_watched_advert_multiplies_every_reward_once_and_leaves_the_openers_bundle_as_it_was()
    {
        // Assigned again inside the factory below, so the test keeps hold of the very bundle that
        // the alert receives.
        var bundle = RewardBundleData.Empty();
        using var player = Open(() =>
        {
            bundle = Gold(100);
            bundle.Add(RewardData.Create(Table.Reward.GetKeyFromTargetKey(TableKeys.Currency_Gem), 5));
            return bundle;
        }, 3, out var confirmed);
        player.UseAdvertStandIn();
        var (gold, gems) = (PopupTable.Gold, (BigNum)Data.User.Currency!.Hard);

        player.Tap("ClaimMore").WatchAdvert(toTheEnd: false);
        Assert.Equal(gold, PopupTable.Gold);
        Assert.True(player.CanTap("Claim"), "a closed advert gives the choice back");

        player.Tap("ClaimMore").WatchAdvert();
        player.WaitUntil(() => Find() is null, 10);
        // Three times 100 and three times 5; the advert closed early added nothing to either.
        Assert.Equal((gold + new BigNum(300), gems + new BigNum(15)), (PopupTable.Gold, (BigNum)Data.User.Currency.Hard));
        // The multiplying must work on amounts of its own, for the opener's bundle still reads 100
        // and 5.
        Assert.Equal(["100", "5"], bundle.rewardList.Select(reward => reward.Amount.ToString()));
        Assert.Single(confirmed);
    }

    [Fact]
    public void The_close_button_shows_only_when_asked_for_grants_nothing_and_a_locked_alert_waits_for_a_claim()
    {
        using var player = Open(() => Gold(100), 0, out var confirmed, param => param.SetButtonType(PopupButtonFlags.Close));
        var before = PopupTable.Gold;
        player.Tap("Close").Wait(1);
        Assert.Null(Find());
        Assert.Equal(before, PopupTable.Gold);
        Assert.Empty(confirmed);

        UIStateManager.Send(EventName.Popup.UIAlertRewardPopupState,
            UIAlertRewardPopupParam.Create(Gold(7), "test", 0, "").SetLockClose(true));
        player.Wait(0.6);
        Assert.False(player.Sees("Close"));
        // Neither the back key nor a close message may end a locked alert; the claim button still
        // working shows that it stayed.
        player.Back().Step(10);
        UIStateManager.Send(PopupMessage.Close);
        player.Step(10);
        Assert.True(player.CanTap("Claim"));
        player.Tap("Claim").Wait(3);
        // Only the 7 of the second alert arrive, since closing the first gave nothing.
        Assert.Equal(before + new BigNum(7), PopupTable.Gold);
    }

    private static UIAlertRewardPopupState? Find() => AreaPopups.Find<UIAlertRewardPopupState>();

    private static RewardBundleData Gold(int amount) => RewardData.Create(PopupTable.GoldReward, amount).ToRewardBundleData();

    /// <summary>Opens the alert; each run of its confirm callback notes whether the alert was still open then.</summary>
    private static Player Open(Func<RewardBundleData> bundle, int rate, out List<bool> confirmed, Func<UIAlertRewardPopupParam, UIAlertRewardPopupParam>? adjust = null)
    {
        // The bundle comes as a function so that it is built only after the lobby has started.
        var player = InLobby.Start();
        // A lambda cannot capture an out parameter, so the callback writes to the same list
        // through a local.
        var runs = confirmed = [];
        var param = UIAlertRewardPopupParam.Create(bundle(), "test", rate, "test_ads")
            .SetConfirmCallback(() => runs.Add(Find() is not null));
        UIStateManager.Send(EventName.Popup.UIAlertRewardPopupState, (adjust ?? (each => each))(param));
        player.Wait(0.6);
        return player;
    }
}
