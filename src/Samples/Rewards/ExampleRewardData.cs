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
    /// A reward of the example reward table: the item comes from the row, the amount from the caller. The row's kind is the
    /// demo's own (gold, gems, cards), not a <see cref="RewardType"/>, so the kind is left at its default. An unknown key
    /// leaves the item empty.
    /// </summary>
    public ExampleRewardData(string rewardKey, float amount)
    {
        this.amount = amount;
        itemKey = ExampleTableAccess.GetTableExampleRewardData(rewardKey)?.itemKey ?? "";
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
