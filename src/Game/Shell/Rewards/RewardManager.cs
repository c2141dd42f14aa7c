namespace Sugarloft.Game;

/// <summary>Grants rewards to the player.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    /// <summary>A currency reward goes onto its balance at once.</summary>
    public void AddReward(string rewardKey, BigNum amount)
    {
        if (Table.Reward.GetData(rewardKey) is { rewardType: RewardType.Currency } row)
            Data.User.Currency?.GetCurrencyData(row.targetKey)?.Add(amount);
    }
}
