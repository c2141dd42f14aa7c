/*
 * Checks where heart bubbles may appear and which rewards a business rank-up can draw.
 * GetAppearCardKey names a card that may show a bubble, but the test itself adds the bubble to
 * hearDatas, whose contents then count against the caps. The rank-up part reads rankUpDict, which
 * is filled for the current mode and area, and draws a bundle from it.
 */
namespace Sugarloft.Game.Tests;

public sealed class HeartAndRankUpTests : AdvertWorld
{
    /// <summary>
    /// One bubble for a business, three in all, and 60 seconds for each.
    /// </summary>
    private const string HeartValues = "H_BUSINESS: {_value: 1}, H_ALL: {_value: 3}, H_COOL: {_value: 60}";

    private static GameHeart Heart => Data.Game.Heart!;

    [Fact]
    public void A_bubble_goes_to_an_owned_worker_of_a_built_business_below_its_cap()
    {
        BeginWorld("", HeartValues);
        Business("Shop", 1);
        Business("Cafe", 0);
        OwnCard("Card_M");
        OwnCard("Card_W1");
        OwnCard("Card_C");

        // The manager shows none while he is not employed, Card_W2 is not owned and the cafe is not built.
        Assert.Equal("Card_W1", Heart.GetAppearCardKey());

        var bubble = new HeartBubbleData("Card_W1");
        Heart.hearDatas.Add(bubble);
        Assert.Equal(("Unit_W1", "Shop"), (bubble.UnitKey, bubble.BusinessKey));
        // The bubble just added uses up the shop's cap of 1, and no other business qualifies, so
        // the answer is an empty string and not null.
        Assert.Equal("", Heart.GetAppearCardKey());

        var reward = bubble.GetRewardBundleData().RewardData;
        Assert.Equal(("Reward_Heart", new BigNum(1)), (reward.key, reward.Amount));
    }

    [Fact]
    public void An_employed_manager_shows_bubbles_too_and_the_screen_holds_three()
    {
        BeginWorld("", HeartValues);
        Business("Shop", 1).IsEmployment = true;
        OwnCard("Card_M");

        Assert.Equal("Card_M", Heart.GetAppearCardKey());
        // Three bubbles at 60 seconds each make 180.
        Assert.Equal(TimeSpan.FromSeconds(180), Heart.GetHeartTotalCoolTime());

        // These keys match no card; the total cap looks only at how many bubbles there are.
        Heart.hearDatas.AddRange([new("a"), new("b")]);
        Assert.False(Heart.IsMaxTotalAppearAmount());
        Heart.hearDatas.Add(new("c"));
        Assert.True(Heart.IsMaxTotalAppearAmount());

        SwitchMode(ModeType.EventThemePark);
        Assert.Empty(Heart.hearDatas);
    }

    [Fact]
    public void Rank_up_rewards_open_with_the_area_and_an_empty_draw_grants_nothing()
    {
        Give("BusinessRankup", """
            k1: {_modeType: 1, _areaLevel: 1, _ratio: 1, _rewardBundleKey: 'B_gem'},
            k2: {_modeType: 1, _areaLevel: 2, _ratio: 5, _rewardBundleKey: 'B_transport'},
            k0: {_modeType: 1, _areaLevel: 1, _ratio: 0, _rewardBundleKey: 'B_transport'},
            park: {_modeType: 2, _areaLevel: 1, _ratio: 1}
            """);
        Give("EventDate", "E1: {_index: 1, _modeKey: 'Mode_E', _startTime: '2026-11-01 00:00:00', _endTime: '2026-12-31 00:00:00'}");
        BeginWorld("", "");
        Data.User.Event!.eventDateKey = "E1";
        var rankUp = Data.Game.BusinessRankUp!;

        // K2 waits for area level 2, k0 has a weight of 0 and park belongs to the other mode. That
        // leaves k1 alone, so the draw below is certain.
        Assert.Equal(["k1"], rankUp.rankUpDict.Keys);
        Assert.Equal("B_gem", rankUp.GetRewardBundleData().key);

        Data.User.Area!.Current.SetKey("Area_2");
        // The dictionary is filled again on the area reset, so the new key must be set first.
        // Rewards of lower areas stay in, hence k1 beside k2.
        Game.OnResetArea();
        Assert.Equal(["k1", "k2"], rankUp.rankUpDict.Keys);

        SwitchMode(ModeType.EventThemePark);
        Assert.Equal(["park"], rankUp.rankUpDict.Keys);
        // The park entry can be drawn but names no bundle; that gives an invalid bundle, just as
        // the emptied dictionary does below.
        Assert.False(rankUp.GetRewardBundleData().IsValid());

        rankUp.rankUpDict.Clear();
        Assert.False(rankUp.GetRewardBundleData().IsValid());
    }
}
