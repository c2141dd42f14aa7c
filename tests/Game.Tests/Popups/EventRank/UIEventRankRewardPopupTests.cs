/*
 * Checks the popup that pays the player's ranking prize when an event is over. Open shows it with
 * a confirm callback that adds an entry to a list, a tap on Claim marks the prize as taken, and
 * GoThroughThePresentation taps on until that callback is heard. The length of the list therefore
 * tells both that the popup finished and how often it confirmed. The last test reaches the popup
 * through the event button instead and follows the move to the next event.
 */
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UIEventRankRewardPopupTests
{
    [Fact]
    public void The_prize_of_the_players_tier_is_locked_until_claimed_and_one_claim_pays_it_once_before_the_confirm()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(5, mine: 2);
        var confirmed = Open(player);
        var prize = Data.User.EventRank!.EventRankRewardList.Single(row => row.TableData?.tier == 2).RewardBundleData.rewardList;
        Assert.Equal(prize, Find()!.Model.RewardDatas);
        Assert.Equal(("2", Localize.Format(TableKeys.LOC_Common_23, 2), "Whiskers"), MyRank());

        // Neither the back key nor a close message may dismiss the popup, since the prize would
        // then stay unclaimed; Claim still being tappable shows that it is open.
        player.Back().Step(10);
        UIStateManager.Send(PopupMessage.Close);
        player.Step(10);
        Assert.True(player.CanTap("Claim"), "the prize popup leaves only through the claim");

        var gems = (BigNum)Data.User.Currency!.Hard;
        player.Tap("Claim");
        Assert.True(Data.User.EventRank.isRewarded);
        // The reward message is sent once more after the tap has set isRewarded. The sum below
        // counts the gems of the prize once, so a second payment would fail it.
        UIStateManager.Send(EventName.UIEventRankRewardPopupState.OnReward);
        GoThroughThePresentation(player, confirmed);

        var paid = prize.Where(reward => reward.TargetKey == TableKeys.Currency_Gem).Sum(reward => (double)reward.Amount);
        Assert.Equal(gems + new BigNum(paid), (BigNum)Data.User.Currency.Hard);
        Assert.Single(confirmed);
        Assert.Null(Find());
    }

    /// <summary>
    /// Nine rewards at four to a row need three rows, filled 4, 4 and 1, with the three spare slots
    /// of the last row hidden.
    /// </summary>
    [Fact]
    public void The_grid_has_four_cards_to_a_row_and_hides_the_slots_past_the_last_reward()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(5, mine: 1);
        Open(player);
        var state = Find()!;
        var view = state.View!;
        var one = state.Model.RewardDatas[1];
        state.Model.RewardDatas.Clear();
        state.Model.RewardDatas.AddRange(Enumerable.Repeat(one, 9));
        // Three visible rows keep the whole grid among the active cells, and entering again makes
        // the view read the replaced rewards.
        view.visibleRows = 3;
        view.OnEnter(state.Model);
        player.Step(2);

        Assert.Equal(3, view.GetNumberOfCells());
        var rows = view.scrollList!.ActiveCells.OfType<UIEventRankRewardFrame>().OrderBy(row => row.DataIndex).ToList();
        Assert.Equal([4, 4, 1], rows.Select(row => row.rewardItems.Count(card => card.SceneObject.IsActiveInTree)));
    }

    /// <summary>
    /// Only tier 1 is kept and the player stands at place 4, so no reward row matches. The claim
    /// must still set the flag and confirm, or the player would be held in a popup that has no
    /// other way out.
    /// </summary>
    [Fact]
    public void A_place_without_a_tier_row_shows_an_empty_prize_and_the_claim_still_marks_it_paid_and_goes_on()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.KeepTiers(1);
        Boards.Hold(5, mine: 4);
        var confirmed = Open(player);
        Assert.Empty(Find()!.Model.RewardDatas);
        Assert.Equal(Localize.Format(TableKeys.LOC_Common_23, -1), MyRank().Tier);

        player.Tap("Claim");
        GoThroughThePresentation(player, confirmed);

        Assert.True(Data.User.EventRank!.isRewarded);
        Assert.Single(confirmed);
        Assert.Null(Find());
    }

    [Fact]
    public void After_the_park_closes_the_event_button_opens_the_prize_and_its_claim_moves_the_record_to_the_next_event()
    {
        using var player = Boards.InTowerDuringEvent();
        Data.User.Area!.Current.SetIndex(9);
        Boards.Hold(5, mine: 3);
        Data.User.EventPass!.isRewarded = true;
        var closed = Data.User.Event!.eventDateKey;
        // Moves the clock to an hour (3600 seconds) past the event's end time.
        player.Clock.Advance((Data.User.Event.TableEventDateData!.endTime - UtilTime.Now).TotalSeconds + 3600);
        player.Step(2);

        Sight.Everything.Select(each => each.Get<UIAreaContentsView>()).OfType<UIAreaContentsView>().First().OnEventClick();
        player.WaitUntil(() => player.CanTap("Claim"), 10);
        Assert.IsType<UIEventRankRewardPopupParam>(Find()!.Model.BaseParam);
        // Opening the prize leaves the record on the closed event; the key changes only after the
        // claim, so the prize shown still belongs to the event that ended.
        Assert.Equal(closed, Data.User.Event.eventDateKey);

        player.Tap("Claim");
        // No confirm callback of the test's own is at hand here, so the loop watches the event key
        // instead. It gives up after 60 tries, and the assertion below then fails.
        for (var tries = 0; Data.User.Event.eventDateKey == closed && tries < 60; tries++)
            (player.CanTap("OK") ? player.Tap("OK") : player.TapAt(Display.Area.Center)).Wait(0.5);

        Assert.NotEqual(closed, Data.User.Event.eventDateKey);
        Assert.False(Data.User.EventRank!.isRewarded, "the next event starts with its prize untaken");
    }

    /// <summary>
    /// Returns once Claim can be tapped. The list gets one entry per call of the confirm callback,
    /// so Assert.Single on it also catches a double confirm.
    /// </summary>
    private static List<bool> Open(Player player)
    {
        var confirmed = new List<bool>();
        UIStateManager.Send(EventName.Popup.UIEventRankRewardPopupState,
            UIEventRankRewardPopupParam.Create().SetConfirmCallback(() => confirmed.Add(true)));
        player.WaitUntil(() => player.CanTap("Claim"), 10);
        return confirmed;
    }

    /// <summary>Taps on through the prize's popups until the opener hears that it has been shown.</summary>
    private static void GoThroughThePresentation(Player player, List<bool> confirmed)
    {
        // Taps OK where there is one and the middle of the screen otherwise. After 60 tries the
        // loop ends without an error, so callers have to check the list themselves.
        for (var tries = 0; confirmed.Count == 0 && tries < 60; tries++)
            (player.CanTap("OK") ? player.Tap("OK") : player.TapAt(Display.Area.Center)).Wait(0.5);
    }

    private static (string Rank, string Tier, string Name) MyRank()
    {
        var block = Find()!.View!.myRank!;
        return (block.textMyRank!.Text, block.textMyTier!.Text, block.textMyName!.Text);
    }

    private static UIEventRankRewardPopupState? Find() =>
        PopupTable.Open.OfType<UIEventRankRewardPopupState>().SingleOrDefault();
}
