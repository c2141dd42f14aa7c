/*
 * These tests drive the attendance and reward popups through taps on a headless run, then read the
 * example user data to see what was claimed. A tap on today's gift marks the day as rewarded and
 * stacks a reward popup over the week; taking the reward closes only that upper popup. Other tests
 * skip the attendance popup: one steps a bare week from day to day, others open the reward popup
 * with lists of their own or build reward rows alone.
 */
using Zentrik.UserData;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class AttendanceAndRewardTests
{
    [Fact]
    public void Claiming_today_ticks_it_and_shows_its_reward_above_the_week()
    {
        using var player = ExampleStage.Start();
        var week = ExampleUserDataManager.UserData!.attendances;
        player.Open(ExampleEventName.OpenAttendancePopup, ExampleUIAttendancePopupParam.Create(week));
        Assert.Equal(ExampleUserAttendance.MAX_DAY, week.datas.Count);
        // Checked before the claim so that the later look for Done proves the tick came from it.
        Assert.False(player.Sees("Done"));

        player.Tap("Day1").Wait(0.5);
        Assert.True(week.datas[0].IsRewarded());
        var reward = ExampleStage.Popup<ExampleUIRewardPopupState>()!;
        // The attendance popup must sit directly below the reward popup, so the claim stacks on
        // the week and does not replace it.
        Assert.IsType<ExampleUIAttendancePopupState>(ExampleStage.Popups[^2]);
        Assert.Same(week.datas[0].GetReward(), reward.Model.GetCurrentRewardData());
        Assert.Equal("100", player.Read("Reward"));

        player.Tap("Take").Wait(0.3);
        Assert.IsType<ExampleUIAttendancePopupState>(ExampleStage.Popups.Single());
        Assert.True(player.Sees("Done"));
    }

    [Fact]
    public void Only_todays_unclaimed_gift_can_be_taken()
    {
        using var player = ExampleStage.Start();
        var week = ExampleUserDataManager.UserData!.attendances;
        player.Open(ExampleEventName.OpenAttendancePopup);

        // Day2 is not today's gift, so the tap must leave one popup on the stack.
        player.Tap("Day2").Wait(0.3);
        Assert.Single(ExampleStage.Popups);
        player.Tap("Day1").Wait(0.3);
        player.Tap("Take").Wait(0.3);
        // Day1 is already claimed by now, so a second tap must not bring the reward popup back.
        player.Tap("Day1").Wait(0.3);
        Assert.Single(ExampleStage.Popups);
        Assert.Equal([true, false], week.datas.Take(2).Select(day => day.IsRewarded()));
    }

    [Fact]
    public void The_week_moves_on_only_past_a_claimed_day_and_starts_again_after_seven()
    {
        using var player = ExampleStage.Start();
        var week = new ExampleUserAttendance();
        week.RefreshData();
        // Two new days without a claim leave curIndex at 0, so an unclaimed gift waits and is not
        // skipped.
        week.OnNewDay();
        week.OnNewDay();
        Assert.Equal(0, week.curIndex);

        // The copy fixes the number of passes at one per day, whatever OnNewDay does to the list.
        // The claim has to come before OnNewDay, or the index would stay put; after the last day
        // it wraps to 0 with the claims cleared.
        foreach (var _ in week.datas.ToList())
        {
            week.CurrentAttendanceData!.SetReward();
            week.OnNewDay();
        }

        Assert.Equal(0, week.curIndex);
        Assert.DoesNotContain(week.datas, day => day.IsRewarded());
    }

    /// <summary>
    /// No reward still uses the single template but shows no tile, and 3 rewards switch to the
    /// multi template with exactly 3 visible tiles. IsSingle is therefore true for 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, "TemplateUIRewardSinglePopup", 0)]
    [InlineData(1, "TemplateUIRewardSinglePopup", 1)]
    [InlineData(3, "TemplateUIRewardMultiPopup", 3)]
    public void One_reward_gets_one_tile_and_more_get_a_row_with_the_spare_slots_hidden(int count, string template, int shown)
    {
        using var player = ExampleStage.Start();
        var rewards = Enumerable.Range(1, count).Select(i => new ExampleRewardData("Reward_Gem", i * 10)).ToList();
        player.Open(ExampleEventName.OpenRewardPopup, ExampleUIRewardPopupParam.Create(rewards));
        var popup = ExampleStage.Popup<ExampleUIRewardPopupState>()!;

        Assert.Equal(template, popup.Model.PopupName);
        Assert.Equal(shown, popup.View!.SceneObject.GetAllInChildren<ExampleUIRewardElement>().Count);
        Assert.Equal(count < 2, popup.Model.IsSingle());
    }

    [Fact]
    public void Rewards_are_handed_over_in_order_when_the_popup_closes()
    {
        using var player = ExampleStage.Start();
        var handed = new List<string>();
        var rewards = new[] { new Counted("a", handed), new Counted("b", handed) };
        player.Open(ExampleEventName.OpenRewardPopup, ExampleUIRewardPopupParam.Create(rewards));
        // Opening the popup must hand nothing over yet; ToUserData runs only once Take has closed
        // it.
        Assert.Empty(handed);

        player.Tap("Take").Wait(0.3);
        Assert.Equal(["a", "b"], handed);
    }

    [Fact]
    public void A_reward_row_gives_its_item_and_the_amount()
    {
        using var player = ExampleStage.Start();
        var card = new ExampleRewardData("Reward_Card_Baker", 2);
        var gold = new ExampleRewardData("Reward_Gold", 100);

        // The card's key loses its Reward_ prefix, giving Card_Baker, while the gold keeps
        // Reward_Gold in full and counts as currency.
        Assert.Equal(("Card_Baker", 2f, RewardType.Card), (card.itemKey, card.amount, card.rewardType));
        Assert.Equal(("Reward_Gold", 100f, RewardType.Currency), (gold.itemKey, gold.amount, gold.rewardType));
    }

    /// <summary>
    /// Writes its name to the shared list in place of changing user data, so the list shows both
    /// how often and in which order rewards were handed over.
    /// </summary>
    private sealed class Counted(string name, List<string> handed) : ExampleRewardData
    {
        public override void ToUserData() => handed.Add(name);
    }
}
