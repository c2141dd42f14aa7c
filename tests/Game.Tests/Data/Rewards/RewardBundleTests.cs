/*
 * Checks how reward bundles are built from table rows: which entries survive, what amounts they
 * get and how they are shown. The constructor fills the Reward table, each test adds its own
 * RewardBundle or Gacha rows through Give, and RewardBundleData.Create or RewardData.Create then
 * reads them, so the rows have to be given before the create call. The Describe helpers turn
 * entries into texts such as "gold 10", which lets a test compare keys, amounts and order in one
 * assertion. Just one test needs the player records, started by Begin, because its gold amounts
 * depend on production.
 */
namespace Sugarloft.Game.Tests;

public sealed class RewardBundleTests : RecordTables
{
    /// <summary>
    /// No row is given for 'ghost', since tests use that key as the one that can't be found. Adding
    /// such a row would defeat them.
    /// </summary>
    public RewardBundleTests() =>
        Give("Reward", """
            gold: {_rewardType: 0, _targetKey: 'Currency_Gold'},
            gem: {_rewardType: 0, _targetKey: 'Currency_Gem'},
            box: {_rewardType: 2, _targetKey: 'Gacha_Box'},
            Reward_Gold: {_rewardType: 0, _targetKey: 'Currency_Gold'},
            Reward_GoldHour: {_rewardType: 0, _targetKey: 'Currency_Gold'},
            Reward_GoldMinute: {_rewardType: 0, _targetKey: 'Currency_Gold'},
            Reward_GoldSecond: {_rewardType: 0, _targetKey: 'Currency_Gold'}
            """);

    /// <summary>
    /// The unknown key at index 1 is dropped together with its amount 1. The gem after it still
    /// reads index 2 of the amount lists and gets 5; if amounts were matched by position among the
    /// surviving entries it would get 1.
    /// </summary>
    [Fact]
    public void Each_entry_keeps_its_own_amount_when_a_key_has_no_reward_row()
    {
        Give("RewardBundle", """
            b: {_rewardKeyList: ['gold', 'ghost', 'gem'], _amountMinList: ['10', '1', '5'], _amountMaxList: ['10', '1', '5']}
            """);

        Assert.Equal(["gold 10", "gem 5"], Describe(RewardBundleData.Create("b")));
    }

    [Fact]
    public void A_bundle_ends_at_its_first_empty_key_and_a_missing_row_gives_an_empty_bundle()
    {
        // An empty key ends the list, unlike an unknown key, which is merely skipped, so the gem
        // behind it is lost. In 'short' the amount lists hold one value for two keys, and the
        // second entry stays with amount 0.
        Give("RewardBundle", """
            b: {_rewardKeyList: ['gold', '', 'gem'], _amountMinList: ['10', '', '5'], _amountMaxList: ['10', '', '5']},
            short: {_rewardKeyList: ['gold', 'gem'], _amountMinList: ['7'], _amountMaxList: ['7']}
            """);

        Assert.Equal(["gold 10"], Describe(RewardBundleData.Create("b")));
        Assert.Equal(["gold 7", "gem 0"], Describe(RewardBundleData.Create("short")));

        // A bundle made from a missing row is valid though it holds nothing, while Empty() is not
        // valid. Callers can't use IsValid to learn whether there is something to grant.
        var missing = RewardBundleData.Create("nowhere");
        Assert.True(missing.IsValid());
        Assert.Empty(missing.rewardList);
        Assert.Equal(0, (double)missing.GetRewardDataAmount());
        Assert.False(RewardBundleData.Empty().IsValid());
    }

    [Fact]
    public void A_ranged_reward_is_drawn_once_so_every_copy_shows_what_is_granted()
    {
        Give("RewardBundle", "b: {_rewardKeyList: ['gold'], _amountMinList: ['10'], _amountMaxList: ['20']}");
        var seen = new HashSet<double>();
        // The draw happens in Create, so each pass builds a new bundle. Repeating it makes it all
        // but certain that at least two amounts differ.
        for (var i = 0; i < 40; i++)
        {
            var bundle = RewardBundleData.Create("b");
            var shown = bundle.rewardList[0];
            var granted = bundle.RewardData;

            // RewardData and rewardList[0] must agree however often they are read. A draw made on
            // each read would show the player one amount and grant another.
            Assert.Equal((double)shown.Amount, (double)granted.Amount);
            Assert.Equal((double)shown.Amount, (double)bundle.rewardList[0].Amount);
            Assert.InRange((double)shown.Amount, 10, 20);
            Assert.Equal(Math.Floor(shown.Amount), (double)shown.Amount);
            seen.Add(shown.Amount);
        }

        Assert.True(seen.Count > 1, "the amounts should vary between bundles");
    }

    /// <summary>
    /// Flooring works on the number before the unit letter, not on the whole value: a draw between
    /// 1.5a and 2.5a ends as 1a or 2a, so it can fall below the minimum of 1.5a. A fixed amount
    /// such as 5 comes back unchanged.
    /// </summary>
    [Fact]
    public void A_drawn_amount_has_its_mantissa_floored()
    {
        var draws = Enumerable.Range(0, 40)
            .Select(_ => RewardData.Create("gold", BigNum.FromString("1.5a"), BigNum.FromString("2.5a")).Amount.ToString())
            .ToHashSet();

        Assert.Equal(["1a", "2a"], draws.Order());
        Assert.Equal(5, (double)RewardData.Create("gold", 5).Amount);
    }

    [Fact]
    public void Gold_named_by_time_is_that_much_production_when_the_bundle_is_built()
    {
        // Begin has to come before Produce, which rebinds the current mode's records and needs
        // them to be bound already. The fixed production answers zero for other flags or force
        // levels, so the amounts below also depend on the arguments the bundle asks with.
        Begin();
        Produce(perSecond: 10);
        Give("RewardBundle", """
            b: {_rewardKeyList: ['Reward_Gold', 'Reward_GoldHour', 'Reward_GoldMinute', 'Reward_GoldSecond'],
                _amountMinList: ['5', '2', '2', '3'], _amountMaxList: ['5', '2', '2', '3']}
            """);

        var early = RewardBundleData.Create("b");
        Produce(perSecond: 20);

        // At 10 per second, 2 hours give 2 × 3600 × 10 = 72000, shown as 72a, 2 minutes give 1200
        // or 1.2a, and 3 seconds give 30. Plain Reward_Gold keeps its 5. The production was
        // doubled before this check, so the early bundle has kept the rate of its creation.
        Assert.Equal(["Reward_Gold 5", "Reward_GoldHour 72a", "Reward_GoldMinute 1.2a", "Reward_GoldSecond 30"],
            Describe(early));
        Assert.Equal(72000, (double)early.rewardList[1].minAmount);
        // The same row built after the change gives 2 × 3600 × 20 = 144000.
        Assert.Equal(144000, (double)RewardBundleData.Create("b").rewardList[1].maxAmount);
    }

    [Fact]
    public void Copies_of_a_bundle_share_one_list()
    {
        Give("RewardBundle", "b: {_rewardKeyList: ['gold', 'gem'], _amountMinList: ['10', '3'], _amountMaxList: ['10', '3']}");
        var bundle = RewardBundleData.Create("b");
        var copy = bundle;

        // The rate multiplies each entry, 10 to 20 and 3 to 6, and the change made through the
        // copy is seen through the first variable.
        copy.SetRewardDataAmountRate(2);
        Assert.Equal(["gold 20", "gem 6"], Describe(bundle));

        // Setting the amount touches the first entry and leaves the gem at 6, as the next list
        // shows. Assigning RewardData likewise replaces entry 0 and doesn't append.
        copy.SetRewardDataAmount(7);
        Assert.Equal(7, (double)bundle.GetRewardDataAmount());

        bundle.RewardData = RewardData.Create("gem", 1);
        Assert.Equal(["gem 1", "gem 6"], Describe(copy));

        // Rewards without a key are ignored by Add, so the shared list still has two entries.
        copy.Add(RewardData.Create("", 4));
        copy.Add(RewardData.Empty());
        Assert.Equal(2, bundle.rewardList.Count);
    }

    [Fact]
    public void A_card_draw_in_a_bundle_stays_one_entry_until_it_is_drawn()
    {
        // The box row grants 3 gems. The bundle must go on showing "box 2" until Initialize opens
        // it, and one such entry is enough for IsGacha and IsBox to answer true even though gold
        // comes first.
        Give("Gacha", "Gacha_Box: {_isBox: true, _rewardKeyList: ['gem'], _amountMinList: ['3']}");
        Give("RewardBundle", "b: {_rewardKeyList: ['gold', 'box'], _amountMinList: ['1', '2'], _amountMaxList: ['1', '2']}");

        var bundle = RewardBundleData.Create("b");

        Assert.Equal(["gold 1", "box 2"], Describe(bundle));
        Assert.True(bundle.IsGacha());
        Assert.True(bundle.IsBox(out var gachaKey));
        Assert.Equal("Gacha_Box", gachaKey);
        Assert.Equal(["gem 3"], RewardInitializerUtil.Initialize(bundle, 1)!.Select(Describe));
        Assert.IsType<RewardInitializerGacha>(RewardInitializerUtil.initialize);
        // A reward whose key has no row gives null here, not an empty list.
        Assert.Null(RewardInitializerUtil.Initialize(RewardData.Create("ghost", 1)));
    }

    /// <summary>
    /// A real range is marked with "+" or "~", while equal ends collapse to one plain number. The
    /// 1.5a case keeps its fraction, as formatting does no flooring.
    /// </summary>
    [Theory]
    [InlineData("100", "200", "x 100+", "x 100~200")]
    [InlineData("100", "100", "x 100", "x 100")]
    [InlineData("1.5a", "1.5a", "x 1.5a", "x 1.5a")]
    public void Amount_texts(string min, string max, string minPlus, string minMax)
    {
        var reward = RewardData.Create("gold", BigNum.FromString(min), BigNum.FromString(max));

        Assert.Equal(minPlus, reward.ToStringAmountMinPlus());
        Assert.Equal(minMax, reward.ToStringAmountMinMax());
        Assert.Equal(reward.IsEquals(), min == max);
    }

    [Fact]
    public void A_box_sold_as_a_bundle_shows_its_least_number_of_cards()
    {
        Give("Gacha", "Gacha_Box: {_isBundle: true, _normalMin: 3, _rareMin: 2, _epicMin: 1, _legendMin: 0}");

        // The text is the sum of the least cards per grade, 3 + 2 + 1 + 0 = 6, and the reward's
        // own range of 1 to 5 doesn't appear. For a reward that is no card draw the bundle text is
        // empty.
        Assert.Equal("x 6", RewardData.Create("box", 1, 5).ToStringAmountMinMax());
        Assert.Equal("", RewardData.Create("gold", 1).ToStringGachaBundle());
    }

    private static string Describe(RewardData reward) => $"{reward.key} {reward.Amount}";

    /// <summary>
    /// Keeps the list order, so the comparisons also fail when entries change places.
    /// </summary>
    private static List<string> Describe(RewardBundleData bundle) => [.. bundle.rewardList.Select(Describe)];
}
