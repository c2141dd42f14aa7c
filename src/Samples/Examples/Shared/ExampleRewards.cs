using Zentrik.Table;

namespace Sugarloft.Samples.Examples;

/// <summary>The kinds of reward an example record can carry.</summary>
public enum RewardType
{
    Currency = 0,
    Card = 1,
    Gacha = 2,
    Property = 3,
}

/// <summary>One reward of the examples: what kind, which item and how much.</summary>
public class ExampleRewardData
{
    public RewardType rewardType;
    public string itemKey = "";
    public float amount;

    public ExampleRewardData() { }

    public ExampleRewardData(RewardType rewardType, float amount, string itemKey = "") =>
        (this.rewardType, this.amount, this.itemKey) = (rewardType, amount, itemKey);

    /// <summary>A reward of a row of the example reward table: its kind and item, or the row itself for a currency.</summary>
    public ExampleRewardData(string rewardKey, float amount)
    {
        this.amount = amount;
        var row = ExampleTableAccess.GetTableExampleRewardData(rewardKey);
        itemKey = row is { itemKey: { Length: > 0 } item } ? item : rewardKey;
        rewardType = row?.rewardType switch
        {
            Zentrik.Example.RewardType.Card => RewardType.Card,
            Zentrik.Example.RewardType.CardBoxA or Zentrik.Example.RewardType.CardBoxB => RewardType.Gacha,
            _ => RewardType.Currency,
        };
    }

    /// <summary>Where a game would credit the reward to its player. The examples credit nothing.</summary>
    public virtual void ToUserData() { }
}

/// <summary>A reward shown as taken or not, as the season pass shows its tiers.</summary>
public class ExampleRewardStorageData : ExampleRewardData
{
    public bool isRewarded;
}
