/*
 * Checks card draws, their previews and the gem worth of rewards. A reward of type 2 points to a
 * Gacha row; RewardInitializerUtil turns it into concrete rewards, where each grade has its own
 * fixed copies, range of kinds, range of copies and probability. The constructor gives the shared
 * cards and rewards, and each test adds its own Gacha row before drawing. Draws are random, so
 * tests repeat them, sort the results or choose bounds that leave one outcome. Previews roll
 * nothing and list ranges instead.
 */
namespace Sugarloft.Game.Tests;

public sealed class CardDrawTests : RecordTables
{
    /// <summary>
    /// The card 'unused' differs from n1 only in its mode type. It is held and has a reward row, so
    /// a draw that ignored the mode could give it.
    /// </summary>
    private const string Cards = """
        n1: {_modeType: 1, _gradeType: 0}, n2: {_modeType: 1, _gradeType: 0}, n3: {_modeType: 1, _gradeType: 0},
        n4: {_modeType: 1, _gradeType: 0}, n5: {_modeType: 1, _gradeType: 0}, r1: {_modeType: 1, _gradeType: 1},
        c1: {_modeType: 1, _gradeType: 0, _isCostume: true}, c2: {_modeType: 1, _gradeType: 0, _isCostume: true},
        unused: {_modeType: 0, _gradeType: 0}, e1: {_modeType: 2, _gradeType: 2}, Card_1_0: {}, Card_1_1: {}, Card_1_2: {}, Card_1_3: {}, Card_100_0: {}
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this setup runs again before every draw
    /// test and every data row.
    /// </summary>
    public CardDrawTests()
    {
        Give("Card", Cards);
        Give("Reward", """
            gold: {_rewardType: 0, _targetKey: 'Currency_Gold'}, draw: {_rewardType: 2, _targetKey: 'Gacha_A'},
            costumes: {_rewardType: 2, _targetKey: 'Gacha_C'},
            Reward_n1: {_rewardType: 1, _targetKey: 'n1'}, Reward_n2: {_rewardType: 1, _targetKey: 'n2'},
            Reward_n3: {_rewardType: 1, _targetKey: 'n3'}, Reward_n4: {_rewardType: 1, _targetKey: 'n4'},
            Reward_n5: {_rewardType: 1, _targetKey: 'n5'}, Reward_r1: {_rewardType: 1, _targetKey: 'r1'},
            Reward_c1: {_rewardType: 1, _targetKey: 'c1'}, Reward_c2: {_rewardType: 1, _targetKey: 'c2'},
            Reward_unused: {_rewardType: 1, _targetKey: 'unused'},
            Grade_0: {_rewardType: 1, _targetKey: 'Card_1_0'}, Grade_1: {_rewardType: 1, _targetKey: 'Card_1_1'},
            Grade_2: {_rewardType: 1, _targetKey: 'Card_1_2'}, Grade_3: {_rewardType: 1, _targetKey: 'Card_1_3'},
            Costume_0: {_rewardType: 1, _targetKey: 'Card_100_0'}
            """);
        Begin();
        HoldCards("n1", "n2", "n3", "n4", "n5", "r1", "c1", "c2", "unused");
    }

    [Fact]
    public void A_grade_gives_its_fixed_card_and_then_other_kinds_sharing_the_drawn_copies()
    {
        // Upper bounds are exclusive, so 2 to 3 kinds means two and 5 to 6 copies means five. With
        // the fixed card that makes three different cards: one copy of the first, and five shared
        // as 2 and 3 by the others.
        Give("Gacha", """
            Gacha_A: {_normalFixed: 1, _normalKindMin: 2, _normalKindMax: 3, _normalMin: 5, _normalMax: 6, _normalProbability: 1,
                      _rewardKeyList: ['gold'], _amountMinList: ['100']}
            """);

        for (var i = 0; i < 20; i++)
        {
            var entries = Draw("draw");

            // No maximum is given for gold, so the amount is exactly the minimum of 100.
            Assert.Equal("gold 100", $"{entries[0].key} {entries[0].Amount}");
            var cards = entries.Skip(1).ToList();
            Assert.Equal(3, cards.Count);
            Assert.Equal(3, cards.Select(card => card.key).Distinct().Count());
            Assert.All(cards, card => Assert.StartsWith("Reward_n", card.key));
            Assert.Equal(1, (double)cards[0].Amount);
            // Which card gets the extra copy is not fixed, so the amounts are sorted before
            // comparing.
            Assert.Equal([2, 3], cards.Skip(1).Select(card => (double)card.Amount).Order());
        }
    }

    [Fact]
    public void The_upper_bounds_of_kinds_and_copies_are_never_drawn()
    {
        Give("Gacha", "Gacha_A: {_normalKindMin: 1, _normalKindMax: 3, _normalMin: 4, _normalMax: 6, _normalProbability: 1}");
        var kinds = new HashSet<int>();
        var copies = new HashSet<double>();

        // Sixty draws make it practically certain that both allowed values of each range turn up,
        // and would show the upper bound if it could be drawn.
        for (var i = 0; i < 60; i++)
        {
            var entries = Draw("draw");
            kinds.Add(entries.Count);
            // The row has no fixed cards or rewards, so the sum over the entries is the number of
            // copies drawn.
            copies.Add(entries.Sum(entry => (double)entry.Amount));
        }

        Assert.Equal([1, 2], kinds.Order());
        Assert.Equal([4, 5], copies.Order());
    }

    /// <summary>
    /// Equal bounds give exactly that number. Three rare kinds are asked for but only r1 exists, so
    /// it takes all 4 copies. Zero copies give no entries at all. Two fixed copies use up r1, so
    /// the 3 drawn ones find no other rare card and are not added to it. No card has the legend
    /// grade, and the last probability is too small to come up in practice.
    /// </summary>
    [Theory]
    [InlineData("_rareKindMin: 3, _rareKindMax: 3, _rareMin: 4, _rareMax: 4, _rareProbability: 1", "Reward_r1 4")]
    [InlineData("_normalKindMin: 2, _normalKindMax: 2, _normalMin: 0, _normalMax: 0, _normalProbability: 1", "")]
    [InlineData("_rareFixed: 2, _rareKindMin: 1, _rareKindMax: 1, _rareMin: 3, _rareMax: 3, _rareProbability: 1", "Reward_r1 2")]
    [InlineData("_legendKindMin: 1, _legendKindMax: 1, _legendMin: 1, _legendMax: 1, _legendProbability: 1", "")]
    [InlineData("_rareKindMin: 1, _rareKindMax: 1, _rareMin: 1, _rareMax: 1, _rareProbability: 0.0000001", "")]
    public void A_draw_gives_only_the_cards_that_qualify_and_never_one_twice(string columns, string expected)
    {
        Give("Gacha", $"Gacha_A: {{{columns}}}");

        Assert.Equal(expected, string.Join(", ", Draw("draw").Select(entry => $"{entry.key} {entry.Amount}")));
    }

    [Fact]
    public void A_costume_draw_picks_costumes_only()
    {
        // Five kinds are asked for and only two costumes exist, so both come up, and no ordinary
        // card fills the gap.
        Give("Gacha", "Gacha_C: {_cardType: 1, _normalKindMin: 5, _normalKindMax: 5, _normalMin: 10, _normalMax: 10, _normalProbability: 1}");

        Assert.Equal(["Reward_c1", "Reward_c2"], Draw("costumes").Select(entry => entry.key).Order());
    }

    [Fact]
    public void A_preview_lists_fixed_rewards_and_each_grades_range_of_copies()
    {
        Give("Gacha", """
            Gacha_A: {_normalFixed: 1, _normalMin: 2, _normalMax: 4, _epicMin: 1, _epicMax: 1,
                      _rewardKeyList: ['gold'], _amountMinList: ['100'], _amountMaxList: ['300']},
            Gacha_C: {_cardType: 1}
            """);
        Give("RewardBundle", "b: {_rewardKeyList: ['gold', 'draw', 'costumes'], _amountMinList: ['1', '1', '1'], _amountMaxList: ['1', '1', '1']}");

        var view = RewardBundleData.CreateGachaView("b");

        // The bundle's own gold entry of 1 is not listed; the gold shown is the fixed reward
        // inside Gacha_A. Fixed copies are added to both ends of a grade's range, so normal shows
        // 1 + 2 = 3 to 1 + 4 = 5. Grades without copies are listed as 0~0.
        Assert.Equal(["gold 100~300", "Grade_0 3~5", "Grade_1 0~0", "Grade_2 1~1", "Grade_3 0~0",
                "Costume_0 0~0", "Grade_3 0~0"],
            view.rewardList.Select(entry => $"{entry.key} {entry.minAmount}~{entry.maxAmount}"));
    }

    [Fact]
    public void Gem_worth_follows_the_kind_grade_and_mode_of_each_reward()
    {
        Give("Currency", """
            Currency_Gem: {_currencyFlag: 4, _modeType: 1}, Currency_Gold: {_currencyFlag: 1, _modeType: 1},
            Currency_Fish: {_currencyFlag: 2, _modeType: 2}, Currency_Heart: {_currencyFlag: 8, _modeType: 1}
            """);
        // This replaces the reward rows from the constructor, so it has to come before the first
        // reward is looked up.
        Give("Reward", """
            gem: {_rewardType: 0, _targetKey: 'Currency_Gem'}, gold: {_rewardType: 0, _targetKey: 'Currency_Gold'},
            fish: {_rewardType: 0, _targetKey: 'Currency_Fish'}, heart: {_rewardType: 0, _targetKey: 'Currency_Heart'},
            rare: {_rewardType: 1, _targetKey: 'r1'}, epic: {_rewardType: 1, _targetKey: 'e1'},
            draw: {_rewardType: 2, _targetKey: 'Gacha_A'}, ad_free: {_rewardType: 3, _targetKey: 'Property_NoAds'}
            """);
        Give("DefineValue", """
            DV_COMMON_GOLD_TO_GEM_EXCHANGE_RATE: {_value: 0.01}, DV_COMMON_EVENT_FISH_TO_GEM_EXCHANGE_RATE: {_value: 0.5},
            DV_COMMON_RARECARD_TO_GEM_EXCHANGE_RATE: {_value: 5}, DV_COMMON_EVENT_EPICCARD_TO_GEM_EXCHANGE_RATE: {_value: 20}
            """);

        var worths = new[] { ("gem", 10), ("gold", 1000), ("fish", 8), ("heart", 3), ("rare", 3), ("epic", 2), ("draw", 1), ("ad_free", 1) }
            .Select(reward => (double)RewardData.Create(reward.Item1, reward.Item2).ToGemWorth());
        var bundle = RewardBundleData.Empty();
        bundle.Add(RewardData.Create("gem", 10));
        bundle.Add(RewardData.Create("rare", 3));

        // Gems count as themselves, and the rest are multiplied by their rate: 1000 gold at 0.01
        // is 10, 8 fish at 0.5 is 4, 3 rare cards at 5 are 15 and 2 event epics at 20 are 40.
        // Hearts, draws and properties have no rate here and count as 0. Rounding absorbs the
        // inexact binary form of rates such as 0.01.
        Assert.Equal([10, 10, 4, 0, 15, 40, 0, 0], worths.Select(worth => Math.Round(worth, 3)));
        // A bundle is worth the sum of its entries: 10 gems plus 3 × 5 for the rare cards.
        Assert.Equal(25, (double)bundle.ToGemWorth(), 3);
        Assert.Equal(0, (double)RewardBundleData.Empty().ToGemWorth());
    }

    /// <summary>
    /// Rolls the reward once and copies the outcome into a list, so a test can index and count the
    /// same result without rolling again.
    /// </summary>
    private static List<RewardData> Draw(string rewardKey) => [.. RewardInitializerUtil.Initialize(RewardData.Create(rewardKey, 1))!];
}
