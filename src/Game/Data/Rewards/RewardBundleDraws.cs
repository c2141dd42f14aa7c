namespace Sugarloft.Game;

/// <summary>Keeps one draw per entry of a bundle, however many times it is copied, shown and granted.</summary>
public static class RewardBundleDraws
{
    /// <summary>Draws every entry that has not drawn yet, in place, so that every copy of the bundle reads the same amount.</summary>
    public static void Settle(this RewardBundleData bundle)
    {
        var list = bundle.rewardList;
        for (var i = 0; i < list.Count; i++)
        {
            var reward = list[i];
            reward.Amount = reward.Amount;
            list[i] = reward;
        }
    }

    /// <summary>A bundle of its own with the same drawn amounts, to multiply without changing the one it came from.</summary>
    public static RewardBundleData Copy(this RewardBundleData bundle)
    {
        bundle.Settle();
        return new RewardBundleData { key = bundle.key, rewardList = [.. bundle.rewardList] };
    }
}
