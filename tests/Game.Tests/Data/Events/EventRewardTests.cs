/*
 * Checks what an event lets the player collect: pass steps, the premium track, rank rewards, and
 * what of these reaches the save. A step opens by the area reached in the event, the premium track
 * by owning the pass property, and a rank reward by the place in the ranking. The tests change one
 * of these conditions at a time and read the locks again.
 */
namespace Sugarloft.Game.Tests;

public sealed class EventRewardTests : EventRecords
{
    [Fact]
    public void Pass_steps_open_with_the_event_areas_and_the_premium_track_with_the_pass()
    {
        BeginEvents();
        Event.PostStart();
        var (first, second) = (Pass.EventPassList[0], Pass.EventPassList[1]);

        Assert.Equal((false, true), (first.IsLock(), second.IsLock()));
        Assert.Equal("n1", first.normalData.RewardBundleData.key);
        Assert.True(first.premiumData.IsLock());
        Assert.True(Pass.IsReward);

        Data.User.Property!.AddProperty(TableKeys.Property_EventPass_All);
        Assert.False(first.premiumData.IsLock());

        // The second step has _num 2, so it opens when the event area reaches index 2.
        Data.User.AreaEvent!.Current.SetIndex(2);
        Assert.False(second.IsLock());

        Pass.SetRewarded(true);
        Assert.False(Pass.IsReward);

        // Moves from E1 to E3; the new event must start with the premium track locked and the area
        // back at 1.
        At("2026-12-12 00:00:00");
        Event.OnNewDay();
        Assert.True(Pass.EventPassList[0].premiumData.IsLock());
        Assert.Equal(1, Data.User.AreaEvent!.Current.Index);
    }

    /// <summary>
    /// The places sit on the edges of the ranges 1 to 10 and 11 to 100. Those outside, 101 and 0,
    /// give tier -1 and no reward.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(10, 1, true)]
    [InlineData(11, 2, true)]
    [InlineData(100, 2, true)]
    [InlineData(101, -1, false)]
    [InlineData(0, -1, false)]
    public void The_rank_reward_is_that_of_the_range_holding_the_players_place(int place, int tier, bool isReward)
    {
        BeginEvents();
        Event.PostStart();

        // Without a ranking the player has no known place, so nothing may be offered yet.
        Assert.False(Rank.IsReward);
        Ranked(place);

        Assert.Equal((tier, isReward), (Rank.GetTier(place), Rank.IsReward));
        // An entry is open only for its own tier, so with tier -1 both stay locked.
        Assert.Equal([tier != 1, tier != 2], Rank.EventRankRewardList.Select(data => data.IsLock(tier)));
    }

    [Fact]
    public void The_saved_event_records_hold_their_members_and_no_reward_bundles()
    {
        BeginEvents();
        Event.PostStart();

        var pass = JsonConvertHelper.SerializeObject(Pass);
        // Only keys and the claimed flag are written; the reward bundles stay in the tables and
        // are found again by key.
        Assert.Equal("""{"eventPassList":[{"normalData":{"key":"p1"},"premiumData":{"key":"p1"},"key":"p1"},""" +
            """{"normalData":{"key":"p2"},"premiumData":{"key":"p2"},"key":"p2"}],"isRewarded":false}""", pass);
        Assert.Equal("""{"eventDateKey":"E1"}""", JsonConvertHelper.SerializeObject(Event));
    }
}
