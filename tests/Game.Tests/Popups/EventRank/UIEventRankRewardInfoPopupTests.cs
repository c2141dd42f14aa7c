/*
 * Checks the popup that lists the rewards of the event's ranking tiers, together with its block
 * for the player's own place. The popup is opened by sending its state name, and Find then fetches
 * it from the open popups. Tests that need a ranking hold one before the popup opens; without one,
 * the tier list still fills from the player's own event records and only the own block waits.
 */
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UIEventRankRewardInfoPopupTests
{
    [Fact]
    public void Without_the_network_it_lists_every_tier_keeps_its_loading_mark_and_closes_with_no_cover_or_lock_left()
    {
        // No board is held here, which is what leaves the own block at its loading mark.
        using var player = Boards.InTowerDuringEvent();
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        player.Wait(1);

        var view = Find()!.View!;
        var tiers = Data.User.EventRank!.EventRankRewardList;
        Assert.Equal(tiers.Count, view.elements.Count(element => element.SceneObject.IsActiveInTree));
        Assert.Equal(Localize.Format(TableKeys.LOC_Common_23, 1), view.elements[0].textTier!.Text);
        Assert.Equal(tiers[0].RewardBundleData.rewardList.Count, view.elements[0].rewardCards.Count(card => card.SceneObject.IsActiveInTree));
        Assert.True(view.myRank!.goLoading!.IsActiveInTree);
        Assert.False(view.myRank.goRank!.IsActiveInTree);

        player.Back().Wait(1);
        Assert.Null(Find());
        Assert.False(UIManager.Instance.goLockScreen.IsActive);
        Assert.True(player.CanTap("Tower"), "the tower answers again");
    }

    /// <summary>
    /// Place 7 lies past both kept tiers, so the lookup yields -1, and that number is formatted
    /// into the tier label like any other. The ranking panel differs: there, late entries join the
    /// last group.
    /// </summary>
    [Fact]
    public void A_held_ranking_shows_the_players_place_and_a_place_outside_every_tier_reads_tier_minus_one()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.KeepTiers(1, 2);
        Boards.Hold(5, mine: 7);
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        player.Wait(1);

        var block = Find()!.View!.myRank!;
        Assert.Equal(("7", Localize.Format(TableKeys.LOC_Common_23, -1), "Whiskers"),
            (block.textMyRank!.Text, block.textMyTier!.Text, block.textMyName!.Text));
        Assert.Equal(2, Find()!.View!.elements.Count(element => element.SceneObject.IsActiveInTree));
    }

    /// <summary>
    /// The same own-place block is checked in two popups, the reward list and the prize. The tagged
    /// name has to come out unchanged, and Plain has to be set so that its tags aren't read as
    /// markup.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("<b>Tom</b>", "<b>Tom</b>")]
    public void The_players_own_name_is_drawn_as_written_and_is_empty_without_a_summary(string? myName, string shown)
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(5, mine: 2, myName: myName);

        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        player.Wait(1);
        var info = Find()!.View!.myRank!;
        Assert.Equal((shown, true), (info.textMyName!.Text, info.textMyName.Plain));
        // The first popup is closed before the prize popup opens, so the second half looks at one
        // popup at a time.
        player.Back().Wait(1);

        UIStateManager.Send(EventName.Popup.UIEventRankRewardPopupState);
        player.Wait(1);
        var prize = PopupTable.Open.OfType<UIEventRankRewardPopupState>().Single().View!.myRank!;
        Assert.Equal((shown, true, "2"), (prize.textMyName!.Text, prize.textMyName.Plain, prize.textMyRank!.Text));
    }

    private static UIEventRankRewardInfoPopupState? Find() =>
        PopupTable.Open.OfType<UIEventRankRewardInfoPopupState>().SingleOrDefault();
}
