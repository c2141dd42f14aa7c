/*
 * Draws the contents of a card box into the shared rewardList, which the next Initialize clears.
 * Initialize reads the box's row, adds its fixed rewards, then sends each grade from Normal to
 * Legend through AddGrade, AddGachaCard and PickCard. The cards already drawn and the card type
 * are kept in fields between these steps, so Initialize must run before the public AddGacha
 * methods, which add to the same draw.
 */
namespace Sugarloft.Game;

/// <summary>
/// One card draw: the box's fixed rewards, then for each grade its guaranteed cards and a random number of kinds sharing a
/// random number of copies. One draw never gives the same card twice.
/// </summary>
public class RewardInitializerGacha : BaseRewardInitializer
{
    private readonly HashSet<string> drawnCards = [];
    private readonly List<BaseCardData> picked = [];
    private readonly List<BaseCardData> candidates = [];
    private CardType cardType;

    public override void Initialize(string key, string? minAmount, string? maxAmount)
    {
        base.Initialize(key, minAmount, maxAmount);
        // Cleared for each draw, so a card can come again in the next one.
        drawnCards.Clear();
        if (Table.Reward.GetData(key) is not { } reward || Table.Gacha.GetData(reward.targetKey) is not { } gacha)
            return;

        // Set before the grades are drawn, because PickCard reads it to choose between costumes
        // and other cards.
        cardType = gacha.cardType;
        for (var i = 0; i < gacha.rewardKeyList.Count; i++)
        {
            // The amount is drawn now and becomes both ends of the range, so a positive amount
            // reads the same from every copy of the entry.
            var fixedReward = RewardData.Create(gacha.rewardKeyList[i],
                GetRewardAmount(At(gacha.amountMinList, i), At(gacha.amountMaxList, i)));
            if (fixedReward.IsValid())
                rewardList.Add(fixedReward);
        }

        AddGrade(CardGradeType.Normal, gacha.normalFixed, gacha.normalKindMin, gacha.normalKindMax, gacha.normalMin,
            gacha.normalMax, gacha.normalProbability);
        AddGrade(CardGradeType.Rare, gacha.rareFixed, gacha.rareKindMin, gacha.rareKindMax, gacha.rareMin, gacha.rareMax,
            gacha.rareProbability);
        AddGrade(CardGradeType.Epic, gacha.epicFixed, gacha.epicKindMin, gacha.epicKindMax, gacha.epicMin, gacha.epicMax,
            gacha.epicProbability);
        AddGrade(CardGradeType.Legend, gacha.legendFixed, gacha.legendKindMin, gacha.legendKindMax, gacha.legendMin,
            gacha.legendMax, gacha.legendProbability);
    }

    public void AddGachaNormal(int kind, int count, float probability) =>
        AddGachaCard(CardGradeType.Normal, kind, count, probability);

    public void AddGachaRare(int kind, int count, float probability) => AddGachaCard(CardGradeType.Rare, kind, count, probability);

    public void AddGachaEpic(int kind, int count, float probability) => AddGachaCard(CardGradeType.Epic, kind, count, probability);

    public void AddGachaLegend(int kind, int count, float probability) =>
        AddGachaCard(CardGradeType.Legend, kind, count, probability);

    /// <summary>Picks that many kinds of the grade, if the chance comes up, and shares the copies among them.</summary>
    public void AddGachaCard(CardGradeType grade, int kind, int count, float probability)
    {
        // Rolled once for the whole call, not per kind: on a miss the grade adds nothing here.
        if (!Util.IsProbability01(probability))
            return;

        picked.Clear();
        for (var i = 0; i < kind; i++)
        {
            // PickCard returns null once the grade has no undrawn card left. Asked for 3 kinds
            // with 2 cards left, the draw goes on with 2, and the count is divided between those.
            if (PickCard(grade) is { } card)
            {
                // Recorded at once, so that the next pick of this loop and later calls pass over
                // the card.
                drawnCards.Add(card.key);
                picked.Add(card);
            }
        }

        if (picked.Count == 0)
            return;

        var parts = Util.ProbabilityDivision(count, picked.Count);
        for (var i = 0; i < picked.Count && i < parts.Count; i++)
        {
            var cardReward = RewardData.Create(picked[i].ToCardRewardKey(), parts[i]);
            if (cardReward.IsValid())
                rewardList.Add(cardReward);
        }
    }

    // The upper bounds of kinds and copies are never drawn, unless they equal the lower ones.
    private void AddGrade(CardGradeType grade, int fixedCount, int kindMin, int kindMax, int min, int max, float probability)
    {
        // The guaranteed copies all go to one card: a fixedCount of 5 gives one kind with 5
        // copies. Going first, it also keeps that card out of the random part below.
        if (fixedCount > 0)
            AddGachaCard(grade, 1, fixedCount, 1f);

        // With kindMin 1 and kindMax 3 this gives 1 or 2 kinds; a result of 0 adds no cards.
        var kind = Rand.Range(kindMin, kindMax);
        var count = Rand.Range(min, max);
        AddGachaCard(grade, kind, count, probability);
    }

    private BaseCardData? PickCard(CardGradeType grade)
    {
        // Rebuilt for every pick, since drawnCards has grown meanwhile. Without the user's card
        // data it stays empty and no card is drawn.
        candidates.Clear();
        if (Data.User.Card?.BaseCardAllDic is { } cards)
        {
            var costume = cardType == CardType.Costume;
            foreach (var card in cards.Values)
            {
                if (card?.TableCardData is { } row && row.modeType != 0 && row.gradeType == grade && row.isCostume == costume
                    && !drawnCards.Contains(card.key))
                    candidates.Add(card);
            }
        }

        // Each candidate is equally likely; the upper bound is exclusive, so the index stays
        // inside the list.
        return candidates.Count == 0 ? null : candidates[Rand.Range(0, candidates.Count)];
    }
}
