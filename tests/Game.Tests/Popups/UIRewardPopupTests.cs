/*
 * Checks the popups that present rewards one by one, either plainly or out of a box. Several
 * rewards lead on to a summary, and a card met for the first time leads on to its introduction.
 * The close callback travels along this chain and runs after its last popup, so the tests count it
 * at each stage. Some tests enter through RewardManager, which starts the whole chain; others send
 * the reward popup's message with a group or box they built. Bundle turns pairs of key and amount
 * into rewards for both routes.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UIRewardPopupTests
{
    [Fact]
    public void Each_reward_shows_in_turn_and_the_summary_takes_over_the_close_callback()
    {
        using var player = InLobby.Start();
        var done = 0;
        // Four rewards, one of them a new card, take the chain through all its stages: rewards,
        // summary and introduction.
        RewardManager.Instance.AddRewardEffect(Bundle(("Reward_Fish", 40), ("Reward_Gem", 15), ("Reward_Card_3_1", 1), ("Reward_Gold", 7)),
            "test", () => done++);
        player.Wait(1);

        // The first reward is on screen before any tap, so three taps give four readings. Four
        // distinct texts mean that no tap was lost and no reward was shown twice.
        List<string> shown = [player.Read("Reward")];
        for (var tap = 0; tap < 3; tap++)
        {
            player.Tap("TapArea");
            player.Wait(1);
            shown.Add(player.Read("Reward"));
        }

        Assert.Equal(4, shown.Distinct().Count());
        player.Back().Step(5);
        Assert.True(player.Sees("TapArea"), "the back key does not skip the rewards");

        // The fourth tap goes past the last reward and opens the summary, which now holds the
        // callback; that is why the count is still zero.
        player.Tap("TapArea");
        player.Wait(1);
        Assert.Equal(0, done);
        Assert.Contains("x 40", player.Read("Rewards"), StringComparison.Ordinal);

        player.Tap("Confirm");
        player.Wait(1);
        Assert.Equal(0, done);

        // The cat met for the first time is introduced last, and only then does the opener go on.
        var card = Assert.IsType<UINewCardPopupState>(Assert.Single(PopupTable.Open));
        Assert.Equal("Card_3_1", card.Model.CardData!.key);
        Assert.True(card.View!.offsetUnit!.GetInChildren<CatFigure>() is not null, "the cat stands in the popup");
        Assert.Equal(Localize.Get(card.Model.CardData.NameKey), player.Read("CardName"));
        Assert.False(string.IsNullOrWhiteSpace(player.Read("Habit")));
        player.Tap("Confirm");
        player.Wait(1);
        Assert.Equal(1, done);
        Assert.Empty(PopupTable.Open);
    }

    [Fact]
    public void A_tap_while_a_reward_springs_in_only_hurries_it_and_a_lone_reward_runs_the_callback_itself()
    {
        using var player = InLobby.Start();
        var done = 0;
        RewardManager.Instance.AddRewardEffect(Bundle(("Reward_Card_3_1", 1)), "test", () => done++);
        // Two steps are too short for the reward to finish springing in, so the next tap lands
        // during the animation. A longer wait here would make that tap close the popup.
        player.Step(2);
        player.Tap("TapArea");
        player.Wait(1);
        Assert.True(player.Sees("TapArea"), "the first tap only hurried the card");

        player.Tap("TapArea");
        player.Wait(1);
        Assert.False(player.Sees("Rewards"), "a lone reward has no summary");
        // Even without a summary the new card is introduced, and the callback waits for that
        // popup's Confirm.
        Assert.IsType<UINewCardPopupState>(Assert.Single(PopupTable.Open));
        player.Tap("Confirm");
        player.Wait(1);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Only_the_tapped_one_of_two_stacked_reward_popups_moves_on()
    {
        using var player = InLobby.Start();
        UIStateManager.Send(EventName.Popup.UIRewardPopupState, UIRewardPopupParam.Create(Group(("Reward_Fish", 1), ("Reward_Gem", 2))));
        UIStateManager.Send(EventName.Popup.UIRewardPopupState, UIRewardPopupParam.Create(Group(("Reward_Fish", 3), ("Reward_Gem", 4))));
        player.Wait(1);

        player.Tap("TapArea");
        player.Wait(1);

        // One popup has gone from index 0 to 1 and the other is still at 0. Had the tap reached
        // both, the list would be 1 and 1.
        var indices = PopupTable.Open.OfType<UIRewardPopupState>().Select(state => state.Model.currentIndex).ToList();
        Assert.Equal([0, 1], indices);
    }

    [Fact]
    public void A_box_opens_on_the_first_tap_counts_down_what_is_left_and_ends_in_rows_of_three()
    {
        using var player = InLobby.Start();
        var box = new RewardKindDataGacha { gachaKey = "Gacha_Normal_1" };
        // Fish appears twice with different amounts; the countdown and the rows below rely on the
        // two entries staying apart, which makes four rewards.
        box.Add([.. Bundle(("Reward_Fish", 1), ("Reward_Gem", 2), ("Reward_Gold", 3), ("Reward_Fish", 4)).rewardList], "test");
        var done = 0;
        UIStateManager.Send(EventName.Popup.UIRewardPopupState, UIRewardPopupParam.Create(box).SetCloseCallback(() => done++));
        player.Wait(1);
        var state = Assert.Single(PopupTable.Open.OfType<UIRewardPopupState>());
        var view = Assert.IsType<UIRewardBoxPopupView>(state.View);
        Assert.False(player.Sees("Remaining"), "nothing is counted before the box opens");
        Assert.False(player.Sees("RewardStage"), "the reward and its rays wait inside the closed box");

        player.Tap("TapArea");
        // Four steps leave the box in the middle of its opening animation, where the second tap
        // must land.
        player.Step(4);
        var opening = view.animatorPlayerBox!.animator;
        // A restarted animation would fall back towards zero, so the time after the second tap may
        // not be less than this.
        var before = opening.NormalizedTime;
        player.Tap("TapArea");
        Assert.Equal(view.animationName_Open, opening.CurrentState);
        Assert.True(opening.NormalizedTime >= before, "a tap while the box bursts open does not start it again");
        // The tap during the opening also must not bring out the first reward early or skip it.
        Assert.False(view.canAppear);
        Assert.Equal(0, state.Model.currentIndex);

        List<string> left = [];
        // Each pass waits for a reward to come out, reads the count and taps on. The first of four
        // rewards leaves 3, then 2 and 1; with the last one out the counter is hidden, and the
        // fourth tap opens the summary.
        for (var tap = 0; tap < 4; tap++)
        {
            player.Wait(3);
            left.Add(player.Sees("Remaining") ? player.Read("Remaining") : "hidden");
            player.Tap("TapArea");
        }

        Assert.Equal(["3", "2", "1", "hidden"], left);
        player.Wait(1);
        var summary = Assert.Single(PopupTable.Open.OfType<UIRewardSummaryPopupState>());
        // Four rewards in rows of at most three give one row of 3 and one of 1.
        Assert.Equal([3, 1], summary.View!.rows!.Children.Select(row => row.Children.Count()).ToList());
        Assert.Equal(0, done);

        // Unlike the rewards themselves, the summary does close on the back key, and closing it
        // runs the callback.
        player.Back().Wait(1);
        Assert.Empty(PopupTable.Open);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData("Gacha_Legend_1", "Box_Legend")]
    [InlineData("Gacha_Normal_1", "Box_Normal")]
    [InlineData("Gacha_Event_1_Rank_1_1", "Box_Trophy")]
    [InlineData("Gacha_Missing", "Box_Epic")]
    public void The_box_that_drops_in_is_the_one_drawn_for_its_row(string gachaKey, string sprite)
    {
        using var player = InLobby.Start();
        var box = new RewardKindDataGacha { gachaKey = gachaKey };
        box.Add([.. Bundle(("Reward_Fish", 1)).rewardList], "test");
        UIStateManager.Send(EventName.Popup.UIRewardPopupState, UIRewardPopupParam.Create(box));
        player.Wait(1);

        var view = Assert.IsType<UIRewardBoxPopupView>(Assert.Single(PopupTable.Open.OfType<UIRewardPopupState>()).View);
        Assert.Equal(sprite, view.imageBoxBottom!.Sprite?.Name);
        Assert.False(view.imageBoxTop!.Enabled, "a box drawn whole has no lid over it");
    }

    private static RewardBundleData Bundle(params (string Key, int Amount)[] rewards)
    {
        var bundle = RewardBundleData.Empty();
        foreach (var (key, amount) in rewards)
            bundle.Add(RewardData.Create(key, amount));
        return bundle;
    }

    /// <summary>
    /// Wraps the rewards as a plain item group, the kind shown without a box.
    /// </summary>
    private static RewardKindData Group(params (string Key, int Amount)[] rewards)
    {
        var group = new RewardKindDataItem();
        group.Add([.. Bundle(rewards).rewardList], "test");
        return group;
    }
}
