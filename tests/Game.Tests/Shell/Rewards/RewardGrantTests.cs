/*
 * Checks how reward bundles become groups, how they are credited to the record and which popups
 * follow. The constructor fills small tables, starts the record, holds two cards and only then
 * listens, so the tests count messages from that point. AddReward only credits, while
 * AddRewardEffect credits and then leads through popups or flying coins to a completion callback.
 * No real popup is needed: a test plays the player's part by calling the close callback of the
 * popup parameter it heard.
 */
namespace Sugarloft.Game.Tests;

public sealed class RewardGrantTests : RecordTables
{
    private readonly Heard ear;

    public RewardGrantTests()
    {
        Give("Currency", "Currency_Gold: {_currencyFlag: 1}, Currency_Gem: {_currencyFlag: 4}, Currency_Spin: {_currencyFlag: 64}");
        Give("Card", """
            Card_Pudding: {_modeType: 'Scenario', _unitType: 'Employee', _gradeType: 'Rare', _isRelease: true},
            Card_Helper: {_modeType: 'Scenario', _unitType: 'Employee', _gradeType: 'Rare', _isRelease: true}
            """);
        Give("Reward", """
            gold: {_rewardType: 'Currency', _targetKey: 'Currency_Gold'},
            gold2: {_rewardType: 'Currency', _targetKey: 'Currency_Gold'},
            gem: {_rewardType: 'Currency', _targetKey: 'Currency_Gem'},
            pudding: {_rewardType: 'Card', _targetKey: 'Card_Pudding'},
            helper: {_rewardType: 'Card', _targetKey: 'Card_Helper'},
            noads: {_rewardType: 'Property', _targetKey: 'Property_NoAds'},
            box: {_rewardType: 'Gacha', _targetKey: 'Gacha_Box'},
            pack: {_rewardType: 'Gacha', _targetKey: 'Gacha_Pack'}
            """);
        Give("Gacha", """
            Gacha_Box: {_isBox: true, _rewardKeyList: ['gem'], _amountMinList: ['3']},
            Gacha_Pack: {_rewardKeyList: ['pudding', 'gem'], _amountMinList: ['2', '1']}
            """);
        Give("Property", "Property_NoAds: {_modeType: -1, _duration: 0}");
        // The lists are matched by position, and minimum equals maximum so that amounts are fixed.
        // "ghost" has no row in the Reward table.
        Give("RewardBundle", """
            shifted: {_rewardKeyList: ['gold', 'ghost', 'gem'], _amountMinList: ['10', '99', '5'], _amountMaxList: ['10', '99', '5']},
            mixed: {_rewardKeyList: ['pudding', 'gem', 'gold', 'gold2'], _amountMinList: ['1', '2', '3', '4'],
                _amountMaxList: ['1', '2', '3', '4']},
            boxes: {_rewardKeyList: ['box', 'gold', 'pack'], _amountMinList: ['3', '1', '2'], _amountMaxList: ['3', '1', '2']}
            """);
        Begin();
        // Holding a card adds no count and does not use up its announcement: the tests below count
        // puddings from zero and still see the new card popup.
        HoldCards("Card_Pudding", "Card_Helper");
        ear = Heard.Listen();
    }

    private static double Gold => (double)Data.User.Currency!.GetCurrencyData("Currency_Gold").Value.Value;

    private static double Gems => (double)Data.User.Currency!.GetCurrencyData("Currency_Gem").Value.Value;

    [Fact]
    public void Each_reward_keeps_its_own_amount_when_a_key_before_it_has_no_reward_row()
    {
        RewardManager.Instance.AddReward(RewardBundleData.Create("shifted"), "test");

        // Dropping "ghost" must drop its 99 too. If the amounts closed up instead, gem would be
        // paired with 99.
        Assert.Equal((10, 5), (Gold, Gems));
    }

    [Fact]
    public void Goods_are_merged_by_target_and_ordered_by_kind_and_each_box_is_a_group_of_its_own()
    {
        var container = new RewardKindContainer();
        container.Add(RewardBundleData.Create("mixed"), "quest");
        container.Add(RewardBundleData.Create("boxes"), "shop");
        container.Sort();

        // Packs are opened into the item group and boxes stay closed. Gems are 2 + 2 packs × 1 =
        // 4, gold is 3 + 4 + 1 = 8 because gold and gold2 share a target, and puddings are 1 + 2
        // packs × 2 = 5. Three boxes make three groups of 3 gems.
        Assert.Equal(["item: gem 4, gold 8, pudding 5", "box: gem 3", "box: gem 3", "box: gem 3"],
            container.rewardKindList.Select(Describe));
        // Each merged reward got a share from the second bundle, and the later reason replaces
        // "quest".
        Assert.All(container.rewardKindList[0].rewardList, reward => Assert.Equal("shop", reward.rsn));
    }

    [Fact]
    public void Every_kind_is_granted_into_the_record()
    {
        RewardManager.Instance.AddReward(RewardBundleData.Create("mixed"), "quest");
        RewardManager.Instance.AddReward("noads", 1);
        RewardManager.Instance.AddReward("box", 1);

        // Both sums come from "mixed": gold 3 + 4, gems 2. The box granted by key adds none of its
        // gems to the balance here.
        Assert.Equal((7, 2), (Gold, Gems));
        Assert.Equal(1, Data.User.Card!.GetCardData("Card_Pudding")!.Count);
        Assert.True(Data.User.Property!.IsProperty("Property_NoAds"));
        // Three AddReward calls give three messages, although the bundle alone holds four rewards.
        Assert.Equal(3, ear.Count(EventName.Quest.Accept));
    }

    [Fact]
    public void A_bundle_is_granted_in_full_before_its_first_popup_shows()
    {
        List<string> seen = [];
        // Takes the balances at the moment the first popup is asked for; the check on `seen` keeps
        // later popups from adding to it.
        ear.Then = msg =>
        {
            if (msg == EventName.Popup.UIRewardPopupState && seen.Count == 0)
                seen.Add($"{Gold} gold {Gems} gems, {Data.User.Card!.GetCardData("Card_Pudding")!.Count} puddings");
        };
        var completed = 0;

        RewardManager.Instance.AddRewardEffect(RewardBundleData.Create("boxes"), "shop", () => completed++);

        // Everything is in already, later groups included: 3 boxes × 3 gems + 2 packs × 1 = 11,
        // and 2 packs × 2 puddings = 4.
        Assert.Equal(["1 gold 11 gems, 4 puddings"], seen);
        Assert.Equal(1, ear.Count(EventName.Popup.UIRewardPopupState));

        // Each popup closing shows the next group; after the last, the new card, then the end.
        for (var i = 0; i < 5 && completed == 0; i++)
            Close(ear.Messages[^1].Item);

        // One item group and three boxes. With the new card popup that makes the five closings the
        // loop allows, so a chain that never completes fails instead of hanging.
        Assert.Equal(4, ear.Count(EventName.Popup.UIRewardPopupState));
        Assert.Equal(1, ear.Count(EventName.Popup.UINewCardPopupState));
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_lone_currency_flies_and_completes_once_and_one_of_nothing_completes_at_once()
    {
        var completed = 0;
        RewardManager.Instance.AddRewardEffect(RewardData.Create("gold", 7).ToRewardBundleData(), "test", () => completed++);
        // The balance is right before any coin has flown; only the callback waits for the flight.
        Assert.Equal(7, Gold);

        // The grant completes when the first coin lands, and only then.
        Run.Wait(2);
        Assert.Equal(1, completed);
        Assert.Equal(1, ear.Count(EventName.OnRefreshCurrency));

        // An amount of zero has nothing to fly, so the callback comes within the call and brings
        // the count to 2.
        RewardManager.Instance.AddRewardEffect(RewardData.Create("gold", 0).ToRewardBundleData(), "test", () => completed++);

        Assert.Equal(2, completed);
        Assert.Equal(0, ear.Count(EventName.Popup.UIRewardPopupState));
    }

    [Fact]
    public void A_lone_property_or_an_empty_bundle_completes_at_once_without_a_popup()
    {
        var completed = 0;
        RewardManager.Instance.AddRewardEffect(RewardData.Create("noads", 1).ToRewardBundleData(), "shop", () => completed++);
        // An empty bundle must still call back, or a caller that goes on from the callback would
        // be stuck.
        RewardManager.Instance.AddRewardEffect(RewardBundleData.Empty(), "shop", () => completed++);

        Assert.Equal(2, completed);
        Assert.Empty(ear.Of(EventName.Popup.UIRewardPopupState));
    }

    [Fact]
    public void A_card_is_announced_the_first_time_only()
    {
        var pudding = RewardData.Create("pudding", 1).ToRewardBundleData();
        var gems = RewardData.Create("gem", 1);
        pudding.Add(gems);

        RewardManager.Instance.AddRewardEffect(pudding, "test", null);
        Close(ear.Of(EventName.Popup.UIRewardPopupState)[0]);
        RewardManager.Instance.AddRewardEffect(pudding, "test", null);
        // Closing the second reward popup must bring no new card popup, which the Single below
        // relies on.
        Close(ear.Of(EventName.Popup.UIRewardPopupState)[1]);

        var card = Assert.IsType<UINewCardPopupParam>(Assert.Single(ear.Of(EventName.Popup.UINewCardPopupState)));
        Assert.Equal("Card_Pudding", card.cardData!.key);
    }

    /// <summary>
    /// Stands in for the player closing a popup. The object has to be a popup parameter, or the
    /// cast throws; one without a close callback is passed over.
    /// </summary>
    private static void Close(object? popup) => ((Zentrik.UI.UIBasePopupParam)popup!).OnCloseCallback?.Invoke();

    /// <summary>
    /// Writes a group as one line, such as "box: gem 3", so that kind, order and amounts are
    /// compared together.
    /// </summary>
    private static string Describe(RewardKindData kind) =>
        (kind is RewardKindDataItem ? "item: " : "box: ") + string.Join(", ", kind.rewardList.Select(reward => $"{reward.key} {reward.Amount}"));
}
