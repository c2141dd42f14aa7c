/*
 * Checks the popup that sells missing goods for gems. Open sends a bundle of fish with a confirm
 * callback, and the tests set the gem balance beforehand to choose the outcome: enough gems, none,
 * or plenty left untouched. They then compare gems, fish, callback runs and whether Find still
 * returns the popup.
 */
using Zentrik.UI;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UIPurchaseMissingPopupTests
{
    [Fact]
    public void Paying_the_gem_worth_grants_what_was_missing_closes_and_then_lets_the_upgrade_go_on_once()
    {
        using var player = InLobby.Start();
        // 38 fish are worth nine gems and a half: a part of a gem is charged as a whole one.
        var bundle = Fish(38);
        // Thirteen gems against a price of ten leave three, so a charge rounded down to nine would
        // leave four and fail.
        Data.User.Currency!.Hard.Set(13);
        var fish = (BigNum)Data.User.Currency.Fish;
        var seen = new List<(bool Open, BigNum Fish)>();
        // Notes the state at the moment the callback runs. The single expected entry, closed and
        // with 38 more fish, proves that closing and granting both come before the callback and
        // that it runs once.
        Open(player, bundle, () => seen.Add((Find() is not null && Find()!.Model.Param is not null, Data.User.Currency.Fish)));

        // The bundle holds one kind of goods, so only the first of the three rows shows.
        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(row => player.Sees($"Missing{row}")));
        Assert.Equal("x 38", player.Read("Amount"));
        Assert.Equal("10", Find()!.View!.price!.TextPriceText!.Text);

        player.Tap("Buy").Wait(1);
        Assert.Equal([(false, fish + new BigNum(38))], seen);
        Assert.Equal(new BigNum(3), (BigNum)Data.User.Currency.Hard);
        Assert.Null(Find());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Short_of_gems_it_tells_so_in_the_first_areas_and_offers_the_gem_shop_after_and_grants_nothing(int area, bool offersShop)
    {
        using var player = InLobby.Start();
        Data.User.AreaScenario.Current.SetIndex(area);
        Data.User.Currency!.Hard.Set(0);
        var fish = (BigNum)Data.User.Currency.Fish;
        var confirmed = 0;
        var heard = Heard.Listen();
        Open(player, Fish(40), () => confirmed++);

        player.Tap("Buy").Wait(0.6);
        Assert.Equal(offersShop ? 0 : 1, heard.Count(EventName.OnToast));
        Assert.Equal(offersShop, AreaPopups.Find<UIAlertPopupState>() is not null);
        Assert.Equal((0, fish), (confirmed, (BigNum)Data.User.Currency.Fish));
        Assert.NotNull(Find());
    }

    [Fact]
    public void Closing_buys_nothing_and_runs_no_callback()
    {
        using var player = InLobby.Start();
        // Far more gems than the price, so a balance still at 1000 is due to Close and not to a
        // lack of gems.
        Data.User.Currency!.Hard.Set(1000);
        var confirmed = 0;
        Open(player, Fish(40), () => confirmed++);

        player.Tap("Close").Wait(0.6);
        Assert.Null(Find());
        Assert.Equal((0, new BigNum(1000)), (confirmed, (BigNum)Data.User.Currency.Hard));
    }

    private static UIPurchaseMissingPopupState? Find() => AreaPopups.Find<UIPurchaseMissingPopupState>();

    /// <summary>
    /// Rewards have keys of their own, so the fish currency's key is first turned into the key of
    /// the reward that grants it.
    /// </summary>
    private static RewardBundleData Fish(int amount) =>
        RewardData.Create(Table.Reward.GetKeyFromTargetKey(TableKeys.Currency_Fish), amount).ToRewardBundleData();

    private static void Open(Player player, RewardBundleData bundle, Action confirm)
    {
        UIStateManager.Send(EventName.Popup.UIPurchaseMissingPopupState, UIPurchaseMissingPopupParam.Create(bundle).SetConfirmCallback(confirm));
        player.Wait(0.6);
    }
}
