/*
 * Checks which advert offer the random, drone and fixed containers make ready. A test builds its
 * world with BeginWorld, sets levels, stock or buffs, and calls StartAdReward, which leaves its
 * choice in CurrentReadyData. Chances of 0 or 1 and extreme weights keep the draws predictable, so
 * the expected offer can be named. Running buffs are timed by the game clock, which the tests
 * advance by hand.
 */
namespace Sugarloft.Game.Tests;

public sealed class AdOfferTests : AdvertWorld
{
    // The weight of the transport buff is so small that a weighted draw practically never lands on it.
    private const string RandomOffers = """
        speed: {_category: 'BusinessSpeed', _modeType: 1, _adRewardType: 0, _ratio: 0.0000001},
        truck: {_category: 'TransportIncome', _modeType: 1, _adRewardType: 0, _ratio: 0.0000001, _rewardBundleKey: 'B_transport'},
        plain: {_category: 'Other', _modeType: 1, _adRewardType: 0, _ratio: 1000},
        park: {_category: 'Other', _modeType: 2, _adRewardType: 0, _ratio: 1},
        fixed: {_category: 'Other', _modeType: -1, _adRewardType: 2, _ratio: 1}
        """;

    /// <summary>
    /// Both chances are 1, so an offer is certain to come and the truck rule is certain to be
    /// tried; what remains to decide is whether its conditions hold.
    /// </summary>
    private const string Sure = "DV_ADREWARD_PROBABILITY: {_value: 1}, DV_ADREWARD_TRANSPORT_BUFF_RATE: {_value: 1}";

    private static AdRewardContainer Random => Data.Game.AdReward!.Random;

    [Theory]
    [InlineData("1000", "999", "plain")]
    [InlineData("1000", "1001", "truck")]
    [InlineData("3c", "2.9c", "plain")]
    [InlineData("3c", "5d", "truck")]
    public void The_truck_buff_is_offered_while_the_depository_holds_more_than_a_trip_carries(string income, string stock, string offer)
    {
        // With an income of 3c, a stock of 2.9c falls short and the weighted draw gives plain,
        // while 5d is more than one trip carries and gives truck.
        BeginWorld(RandomOffers, Sure, transportIncome: income);
        Business("Transport", 1);
        Business("Depository", 1).Item.Set(BigNum.FromString(stock));

        Random.StartAdReward();

        Assert.Equal(offer, Random.CurrentReadyData?.key);
    }

    [Fact]
    public void Without_a_built_depository_the_weights_decide()
    {
        BeginWorld(RandomOffers, Sure);
        Business("Transport", 1);
        // The stock of 5d is far above the default trip of 1000, so the level of 0 alone keeps the
        // truck rule from applying.
        Business("Depository", 0).Item.Set(BigNum.FromString("5d"));

        Random.StartAdReward();

        Assert.Equal("plain", Random.CurrentReadyData?.key);
        // The park entry belongs to another mode and the fixed one to another advert type, so
        // neither is in this container.
        Assert.Equal(["speed", "truck", "plain"], Random.adRewardDict.Keys);
    }

    [Fact]
    public void A_chance_of_zero_offers_nothing_but_the_fixed_offer_is_always_ready()
    {
        BeginWorld(RandomOffers, "DV_ADREWARD_PROBABILITY: {_value: 0}");

        Random.StartAdReward();
        // The fixed container needs its own start, but the chance of 0 does not hold it back.
        Data.Game.AdReward!.Fixed.StartAdReward();

        Assert.Null(Random.CurrentReadyData);
        Assert.False(Random.CanShow);
        Assert.Equal("fixed", Data.Game.AdReward.Fixed.CurrentReadyData?.key);
    }

    [Fact]
    public void A_running_buff_is_not_offered_again_until_it_ends()
    {
        BeginWorld(RandomOffers, Sure);
        Business("Transport", 1);
        Business("Depository", 1).Item.Set(BigNum.FromString("5d"));
        Random.StartAdReward();
        Data.User.Property!.AddProperty("Property_TransportIncome_Scenario");

        // With the stock gone, neither the truck rule nor, in practice, the weights would pick
        // truck now. That it is still ready after the next start shows that a running buff leaves
        // the earlier offer in place.
        Business("Depository", 1).Item.Set(new BigNum(0));
        Random.StartAdReward();
        Assert.Equal("truck", Random.CurrentReadyData?.key);
        Assert.Equal("truck", Random.CurrentApplyData?.key);
        Assert.Equal(TimeSpan.FromSeconds(600), Random.GetRemainTime());

        // The buff lasts 600 seconds, so it is over exactly at 600; the next start draws afresh
        // and, with an empty depository, gets plain.
        Run.Clock.Advance(600);
        Random.StartAdReward();
        Assert.Null(Random.CurrentApplyData);
        Assert.Equal("plain", Random.CurrentReadyData?.key);
    }

    [Fact]
    public void After_the_days_gem_drones_the_drone_brings_the_first_gold_offer_and_only_while_something_is_produced()
    {
        BeginWorld("""
            gem: {_category: 'Gem', _modeType: 1, _adRewardType: 1, _ratio: 5, _rewardBundleKey: 'B_gem'},
            gold0: {_category: 'Gold', _modeType: 1, _adRewardType: 1, _ratio: 0},
            gold1: {_category: 'Gold', _modeType: 1, _adRewardType: 1, _ratio: 1},
            gold2: {_category: 'Gold', _modeType: 1, _adRewardType: 1, _ratio: 1}
            """, "DV_ADREWARD_DRON_PROBABILITY: {_value: 1}, DV_ADREWARD_DRON_GEM_DAILY_REWARD_COUNT: {_value: 2}");
        var drone = Data.Game.AdReward!.Dron;
        // The count equals the daily limit of 2, so gem is out. Gold0 is passed over for its
        // weight of 0, and gold1 comes before gold2 although their weights are equal.
        Data.User.Environment!.dronGemRewardCount = 2;

        drone.StartAdReward();
        Assert.Equal("gold1", drone.CurrentReadyData?.key);
        Assert.False(drone.CanShow);

        Business("Shop", 1);
        // CanShow turns true without another StartAdReward, so it follows the businesses as they
        // are when it is read.
        Assert.True(drone.CanShow);

        Data.User.Environment.dronGemRewardCount = 1;
        drone.StartAdReward();
        // Below the limit the weights decide between three entries, so any of them is right; only
        // gold0 must not appear.
        Assert.Contains(drone.CurrentReadyData?.key, new[] { "gem", "gold1", "gold2" });
        Assert.Equal("Reward_Gem", drone.adRewardDict["gem"].GetMainRewardData().key);
    }
}
