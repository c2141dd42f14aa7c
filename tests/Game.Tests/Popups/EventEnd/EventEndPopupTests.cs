/*
 * Takes a played event past its end and collects its pass through the end popup, from the tower or
 * after being sent back from the park. Each test starts with Played, which leaves a player with a
 * set number of reached steps, then moves the clock by ToPastTheEnd and presses the event button.
 * Event, Pass and Gems are live game state, so keys and balances are captured before the step that
 * changes them and compared afterwards. The old event key goes to AssertStartsClean last, once the
 * claim has let the next event begin.
 */
using Sugarloft.Game.Tests.Popups.Offers;
using static Sugarloft.Game.Tests.Popups.EventEnd.EventClosing;

namespace Sugarloft.Game.Tests.Popups.EventEnd;

public class EventEndPopupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_end_the_event_button_pays_the_reached_steps_once_and_the_next_event_starts_clean(bool closedMeanwhile)
    {
        using var player = Played(areasReached: 3);
        var lastEvent = Event.eventDateKey;
        // The end can pass while the game is closed or while it stays open; both ways must leave
        // the same closed event waiting.
        if (closedMeanwhile)
            player.BackInTower(secondsAway: ToPastTheEnd);
        else
            player.StaysOpen(ToPastTheEnd);

        Assert.Equal(lastEvent, Event.eventDateKey);
        Assert.True(Event.IsClosed() && Event.IsRewardPass(), "the closed event waits for its pass to be collected");
        var (gems, fish) = (Gems, Fish);
        // Expected pay comes from the reward table for three steps. The check below keeps the sums
        // above zero, so the balance comparison after the claim can't pass with nothing paid, and
        // a premium track paid by mistake would show in the gems.
        var (normalGems, normalFish) = (HeldIn(TableKeys.Reward_Gem, 3), HeldIn(TableKeys.Reward_Fish, 3));
        Assert.True(normalGems > 0 && normalFish > 0 && HeldIn(TableKeys.Reward_Gem, 3, premium: true) > 0,
            "the week's first three steps hold gems and fish");

        player.PressEvent();
        var model = Popup!.Model;
        // Both tracks list three cells although premium isn't bought; the claim below still pays
        // only the normal amounts.
        Assert.Equal((3, 3), (model.CellRewardNormalDatas.Count, model.CellRewardPremiumDatas.Count));
        Assert.True(player.CanTap("BuyPremium"));

        // Back must not dismiss the popup, since the rewards are still uncollected.
        player.Back().Wait(0.6);
        Assert.NotNull(Popup);

        player.ClaimAll();
        Assert.Null(Popup);
        Assert.Equal((gems + normalGems, fish + normalFish), (Gems, Fish));
        AssertStartsClean(lastEvent);

        // After a restart the button finds no pass to collect, so no popup opens and the balances
        // stay as they were.
        player.BackInTower().PressEvent();
        Assert.Null(Popup);
        Assert.Equal((gems + normalGems, fish + normalFish), (Gems, Fish));
    }

    [Fact]
    public void Seven_reached_steps_fill_four_rows_of_two_the_last_with_one_card()
    {
        using var player = Played(areasReached: 7);
        player.StaysOpen(ToPastTheEnd).PressEvent();
        var grid = Popup!.View!.normalFrame!;
        Assert.Equal(4, grid.GetNumberOfCells());

        // Rows are looked up among the list's active cells, so the list jumps to row 3 first. With
        // two cards a row, seven steps fill rows 0 to 2 and leave one: row 3 starts at step index
        // 3 * 2 = 6, and its second card is hidden.
        grid.list.JumpTo(3);
        player.Wait(0.5);
        var last = grid.list.ActiveCells.OfType<UIEventEndRewardFrame>().Single(row => row.DataIndex == 3);
        Assert.Equal([true, false], last.rewardItems.Select(card => card.SceneObject.IsActive));
        Assert.Equal(Pass.EventPassList[6].normalData.RewardBundleData.RewardData.key, last.rewardItems[0].RewardData.key);
    }

    [Fact]
    public void An_event_that_ends_while_the_player_is_in_the_park_is_paid_back_in_the_tower()
    {
        using var player = Played(areasReached: 1);
        var lastEvent = Event.eventDateKey;
        EventStateManager.Send(EventName.OnEventScene);
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UIEventRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        // The 2 is a total, not an addition to the one area reached at the start: the popup later
        // lists two cells, not three.
        PlayThePark(areasReached: 2);

        player.StaysOpen(ToPastTheEnd);
        Assert.Equal(lastEvent, Event.eventDateKey);
        player.Tap("Confirm");
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        player.Wait(0.6);
        // Closes whatever popups opened on the return, with five tries at most so a popup that
        // won't close can't loop forever. Gems are read only after this, so the difference is the
        // claim's alone.
        for (var tries = 0; tries < 5 && PopupTable.Open.Any(); tries++)
            player.Back().Wait(0.6);
        Offers.Offers.Unlock();
        var gems = Gems;

        player.PressEvent();
        Assert.Equal(2, Popup!.Model.CellRewardNormalDatas.Count);
        player.ClaimAll();
        Assert.Equal(gems + HeldIn(TableKeys.Reward_Gem, 2), Gems);
        AssertStartsClean(lastEvent);
    }

    [Fact]
    public void Buying_the_premium_pass_from_the_popup_claims_both_tracks_in_one_step_and_a_cancelled_purchase_changes_nothing()
    {
        using var player = Played(areasReached: 3);
        var lastEvent = Event.eventDateKey;
        player.StaysOpen(ToPastTheEnd);
        player.UseStoreSheet();
        var (gems, bought) = (Gems, UIEventEndPopupState.PremiumPackage!.purchaseCount);
        // Listening starts before the popup opens, so the final count of two is the claim sent by
        // hand during the purchase plus the one the finished purchase sends itself.
        var ear = Heard.Listen();
        player.PressEvent();

        // A claim while the store is out would leave the pass being paid for unclaimed; it waits for the store's answer.
        player.Tap("BuyPremium").WaitFor("StoreSheet");
        UIStateManager.Send(EventName.UIEventEndPopupState.OnReward);
        player.Wait(0.3);
        Assert.NotNull(Popup);
        player.AnswerStore(buy: false);
        Assert.NotNull(Popup);
        Assert.False(UIEventEndPopupState.IsPremium);
        Assert.Equal(gems, Gems);

        player.Tap("BuyPremium").AnswerStore();
        // No claim button is pressed here: the purchase alone collects, and the gems rise by the
        // normal and premium amounts of three steps together.
        player.SitThroughRewards();
        Assert.Null(Popup);
        Assert.Equal(2, ear.Count(EventName.UIEventEndPopupState.OnReward));
        Assert.Equal(gems + HeldIn(TableKeys.Reward_Gem, 3) + HeldIn(TableKeys.Reward_Gem, 3, premium: true), Gems);
        Assert.Equal(bought + 1, UIEventEndPopupState.PremiumPackage!.purchaseCount);

        // The premium pass belongs to the event it was bought in.
        AssertStartsClean(lastEvent);
    }
}
