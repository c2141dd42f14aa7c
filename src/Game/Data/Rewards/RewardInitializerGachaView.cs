namespace Sugarloft.Game;

/// <summary>
/// What a card draw may give, without drawing it: its fixed rewards as ranges, then one placeholder card per grade with the
/// range of copies of that grade.
/// </summary>
public class RewardInitializerGachaView : BaseRewardInitializer
{
    private static readonly string[] CardPlaceholders = [TableKeys.Card_1_0, TableKeys.Card_1_1, TableKeys.Card_1_2, TableKeys.Card_1_3];

    // Costumes have no legendary grade of their own, so the legendary placeholder is the card's.
    private static readonly string[] CostumePlaceholders = [TableKeys.Card_100_0, TableKeys.Card_100_1, TableKeys.Card_100_2, TableKeys.Card_1_3];

    public override void Initialize(string key, string? minAmount, string? maxAmount)
    {
        base.Initialize(key, minAmount, maxAmount);
        if (Table.Reward.GetData(key) is not { } reward || Table.Gacha.GetData(reward.targetKey) is not { } gacha)
            return;

        for (var i = 0; i < gacha.rewardKeyList.Count; i++)
        {
            Add(gacha.rewardKeyList[i], BigNum.FromString(At(gacha.amountMinList, i)),
                BigNum.FromString(At(gacha.amountMaxList, i)));
        }

        var placeholders = gacha.cardType == CardType.Costume ? CostumePlaceholders : CardPlaceholders;
        AddGrade(placeholders[0], gacha.normalFixed, gacha.normalMin, gacha.normalMax);
        AddGrade(placeholders[1], gacha.rareFixed, gacha.rareMin, gacha.rareMax);
        AddGrade(placeholders[2], gacha.epicFixed, gacha.epicMin, gacha.epicMax);
        AddGrade(placeholders[3], gacha.legendFixed, gacha.legendMin, gacha.legendMax);
    }

    private void AddGrade(string placeholder, int fixedCount, int min, int max) =>
        Add(Table.Reward.GetKeyFromTargetKey(placeholder), fixedCount + min, fixedCount + max);

    private void Add(string? rewardKey, BigNum min, BigNum max)
    {
        var entry = RewardData.Create(rewardKey, min, max);
        if (entry.IsValid())
            rewardList.Add(entry);
    }
}
