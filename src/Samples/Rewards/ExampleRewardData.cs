using Sugarloft.Game;
using Zentrik.Table;

namespace Zentrik.UserData;

/// <summary>
/// A reward as the examples describe it: what kind, which item and how much. <see cref="ToUserData"/> is where a game
/// would credit it to the player; the examples only show rewards, so here it credits nothing.
/// </summary>
public class ExampleRewardData
{
    public RewardType rewardType;
    public string itemKey = "";
    public float amount;

    public ExampleRewardData() { }

    public ExampleRewardData(RewardType rewardType, float amount, string itemKey)
    {
        this.rewardType = rewardType;
        this.amount = amount;
        this.itemKey = itemKey;
    }

    public ExampleRewardData(RewardType rewardType, float amount)
        : this(rewardType, amount, "") { }

    /// <summary>
    /// A reward of a row of the example reward table: the amount from the caller, the item from the row (the row's own key
    /// for a currency, which names no item) and the kind that the row's reward kind falls under. An unknown key gives a
    /// currency of that key.
    /// </summary>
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

    /// <summary>The hook that credits the reward; the examples credit nothing.</summary>
    public virtual void ToUserData() { }
}

/// <summary>A reward that remembers whether it was taken, as the rows of a battle pass show it.</summary>
public class ExampleRewardStorageData : ExampleRewardData
{
    public bool isRewarded;

    public ExampleRewardStorageData() { }

    public ExampleRewardStorageData(RewardType rewardType, float amount, string itemKey)
        : base(rewardType, amount, itemKey) { }

    public ExampleRewardStorageData(RewardType rewardType, float amount)
        : base(rewardType, amount) { }
}

/// <summary>Hands rewards to their hooks, one by one in the order given.</summary>
public class ExampleRewardEx
{
    public virtual void ToUserData(ExampleRewardData reward) => reward.ToUserData();

    public virtual void ToUserData(IEnumerable<ExampleRewardData> rewards)
    {
        foreach (var reward in rewards)
            ToUserData(reward);
    }
}
