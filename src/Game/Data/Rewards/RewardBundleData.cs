using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A keyed list of rewards built from the reward-bundle table. Copies share one list.</summary>
public struct RewardBundleData
{
    public string key;
    public List<RewardData> rewardList;

    [JsonIgnore] public readonly TableRewardBundleData? TableData => Table.RewardBundle.GetData(key);

    /// <summary>The first entry, or an entry without key when there is none.</summary>
    [JsonIgnore]
    public readonly RewardData RewardData => rewardList is { Count: > 0 } ? rewardList[0] : RewardData.Empty();

    public static RewardBundleData Empty() => new() { key = "", rewardList = [] };

    public static RewardBundleData Create(string? key)
    {
        var bundle = new RewardBundleData { key = key ?? "", rewardList = [] };
        bundle.Initialize();
        return bundle;
    }

    public static RewardBundleData Create(RewardData rewardData)
    {
        var bundle = Empty();
        bundle.Add(rewardData);
        return bundle;
    }

    /// <summary>Fills the list from the bundle's row, one entry per listed reward.</summary>
    public readonly void Initialize()
    {
        if (TableData is not { } row)
            return;

        for (var i = 0; i < row.rewardKeyList.Count; i++)
        {
            var min = BigNum.FromString(i < row.amountMinList.Count ? row.amountMinList[i] : "");
            var max = BigNum.FromString(i < row.amountMaxList.Count ? row.amountMaxList[i] : "");
            Add(RewardData.Create(row.rewardKeyList[i], min, max));
        }
    }

    public readonly void Add(RewardData rewardData)
    {
        if (rewardData.IsValid())
            rewardList.Add(rewardData);
    }

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);
}
