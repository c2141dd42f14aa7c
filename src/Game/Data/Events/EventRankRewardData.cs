using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The reward of one range of ranking places.</summary>
public class EventRankRewardData : IData
{
    private RewardBundleData? bundleData;

    public EventRankRewardData()
    {
    }

    public EventRankRewardData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableEventRankData? TableData => Table.EventRank.GetData(key);

    [JsonIgnore] public RewardBundleData RewardBundleData => bundleData ??= RewardBundleData.Create(TableData?.rewardBundleKey);

    /// <summary>Every range but the one of the player's tier is locked.</summary>
    public bool IsLock(int tier) => TableData?.tier != tier;
}
