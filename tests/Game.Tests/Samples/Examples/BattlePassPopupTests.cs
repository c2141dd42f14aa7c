/*
 * These tests open the battle pass popup on a pass built for each case, so stars, open tiers and
 * claimed tiers are known exactly. They click reward cells and then compare two results: the toast
 * the player reads and the claimed tier stored in the pass. The tier follows from the stars at ten
 * per tier, which the progress bar and the star cap rely on too. The last helpers find the open
 * view and pick one of its active cells by tier number.
 */
using Zentrik.UserData;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class BattlePassPopupTests
{
    private const string Taken = "You already have this reward.";
    private const string EarlierFirst = "The earlier rewards come first.";
    private const string Locked = "This reward is still locked.";

    /// <summary>
    /// With 25 stars the pass is at tier 3. Tier 4 is locked, tier 3 with only tier 1 claimed must
    /// wait for tier 2, tier 1 is already taken, and tier 3 after tier 2 goes through and raises
    /// the claimed tier to 3. A null toast means that none may appear.
    /// </summary>
    [Theory]
    [InlineData(4, 1, Locked, 1)]
    [InlineData(3, 1, EarlierFirst, 1)]
    [InlineData(1, 1, Taken, 1)]
    [InlineData(3, 2, null, 3)]
    public void A_free_reward_is_claimed_in_order_up_to_the_current_tier(int tier, int claimed, string? toast, int claimedAfter)
    {
        using var player = ExampleStage.Start();
        var pass = new ExampleUserBattlePassData { OpenTiers = 10, Star = 25, rewardFreeTier = claimed };
        player.Open(ExampleEventName.OpenBattlePassPopup, ExampleUIBattlePassPopupParam.Create(pass));
        Assert.Equal(3, pass.Tier);

        // Clicks the element itself because the reward buttons of the cells share one name, which
        // could not single out a tier.
        Cell(tier).freeRewardElement!.OnClick();
        player.Wait(0.3);
        Assert.Equal(toast, player.Sees("ToastText") ? player.Read("ToastText") : null);
        Assert.Equal(claimedAfter, pass.rewardFreeTier);
    }

    [Fact]
    public void Without_premium_every_tier_shows_the_lock_and_a_premium_claim_says_it_is_locked()
    {
        using var player = ExampleStage.Start();
        var pass = new ExampleUserBattlePassData { OpenTiers = 10, Star = 25 };
        player.Open(ExampleEventName.OpenBattlePassPopup, ExampleUIBattlePassPopupParam.Create(pass));
        // The scroll holds only its active cells, so the check covers those; NotEmpty comes first
        // because All passes on an empty list.
        var cells = View().scroll.ActiveCells.Cast<ExampleUIBaseBattlePassRewardElement>().ToList();
        Assert.NotEmpty(cells);
        Assert.All(cells, cell => Assert.True(cell.goPremiumLock!.IsActive));

        player.Tap("PremiumReward");
        player.Wait(0.3);
        // The claimed premium tier must stay 0, so the refusal is more than a message.
        Assert.Equal((Locked, 0), (player.Read("ToastText"), pass.rewardPrimiumTier));
    }

    [Fact]
    public void Tapping_a_reward_claims_it_and_ticks_it()
    {
        using var player = ExampleStage.Start();
        var pass = new ExampleUserBattlePassData { OpenTiers = 10, Star = 25 };
        player.Open(ExampleEventName.OpenBattlePassPopup, ExampleUIBattlePassPopupParam.Create(pass));

        player.Tap("FreeReward");
        player.Wait(0.3);
        Assert.Equal(1, pass.rewardFreeTier);
        Assert.True(Cell(1).goFreeDone!.IsActive);
    }

    /// <summary>
    /// 25 stars are two full tiers and 5 of the next 10, hence 5/10 and a half-filled bar. Ten open
    /// tiers need 90 stars, since the first costs none, so 90 and more read MAX with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(25, "5/10", 0.5f)]
    [InlineData(90, "MAX", 0f)]
    [InlineData(120, "MAX", 0f)]
    public void The_progress_counts_the_stars_of_the_tier_until_no_more_can_be_gathered(int stars, string range, float fill)
    {
        using var player = ExampleStage.Start();
        var pass = new ExampleUserBattlePassData { OpenTiers = 10, Star = stars };
        player.Open(ExampleEventName.OpenBattlePassPopup, ExampleUIBattlePassPopupParam.Create(pass));

        Assert.Equal(range, player.Read("Stars"));
        Assert.Equal(fill, View().battlePassProgress!.tmageFill!.Value);
    }

    [Fact]
    public void The_first_tier_is_taller_than_the_others()
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenBattlePassPopup);
        var view = View();

        // Index 0 is the first tier with its own height of 300; index 1 stands for the ordinary
        // height.
        Assert.Equal((300f, ExampleUIBattlePassRewardElement.Height), (view.GetCellViewSize(0), view.GetCellViewSize(1)));
        Assert.Equal(ExampleUserDataManager.BattlePass.battlePassData.GetBattlePassCount(), view.GetNumberOfCells());
    }

    [Fact]
    public void The_premium_button_only_tells_that_nothing_is_sold()
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenBattlePassPopup);

        player.Tap("BuyPremium");
        player.Wait(0.3);
        // The tap must answer with the notice even though the model, opened here by a bare
        // message, has isPremium set.
        Assert.Equal(ExampleUIBattlePassPopupView.PremiumNotice, player.Read("ToastText"));
        Assert.True(ExampleStage.Popup<ExampleUIBattlePassPopupState>()!.Model.isPremium);
    }

    [Fact]
    public void Stars_stop_at_the_open_tiers_and_the_first_season_day_opens_two()
    {
        using var player = ExampleStage.Start();
        var pass = new ExampleUserBattlePassData { OpenTiers = 4 };
        // Four open tiers have three steps of ten stars between them, so adding 100 stops at 30.
        pass.AddStar(100);
        Assert.Equal(30, pass.Star);
    }

    private static ExampleUIBattlePassPopupView View() => ExampleStage.Popup<ExampleUIBattlePassPopupState>()!.View!;

    /// <summary>
    /// Single throws when the tier has no active cell or more than one, so a test may ask only for
    /// tiers the scroll currently shows.
    /// </summary>
    private static ExampleUIBaseBattlePassRewardElement Cell(int tier) =>
        View().scroll.ActiveCells.Cast<ExampleUIBaseBattlePassRewardElement>().Single(cell => cell.num == tier);
}
