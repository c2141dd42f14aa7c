namespace Sugarloft.Game;

/// <summary>A keyed list of prizes. Copies share the list.</summary>
public struct RewardBundleData
{
    public string key;
    public List<RewardData> rewardList;

    public readonly TableRewardBundleData? TableData => Table.RewardBundle.GetData(key);

    /// <summary>The first entry, or an empty one.</summary>
    public RewardData RewardData
    {
        readonly get => rewardList is { Count: > 0 } ? rewardList[0] : RewardData.Empty();
        set
        {
            if (rewardList is { Count: > 0 })
                rewardList[0] = value;
        }
    }

    public static RewardBundleData Empty() => new() { key = "", rewardList = [] };

    public static RewardBundleData Create(string key)
    {
        var bundle = new RewardBundleData { key = key, rewardList = [] };
        bundle.Initialize();
        return bundle;
    }

    /// <summary>One entry per key of the row, up to the first empty key; keys without a reward row are left out.</summary>
    public readonly void Initialize()
    {
        if (TableData is not { } row)
            return;

        for (var i = 0; i < row.rewardKeyList.Count && !string.IsNullOrEmpty(row.rewardKeyList[i]); i++)
        {
            var rewardKey = row.rewardKeyList[i];
            if (Table.Reward.GetData(rewardKey) is null)
                continue;
            var min = BigNum.FromString(row.amountMinList.ElementAtOrDefault(i));
            var max = BigNum.FromString(row.amountMaxList.ElementAtOrDefault(i));
            Add(RewardData.Create(rewardKey, min, max));
        }
    }

    public readonly void Add(RewardData rewardData)
    {
        if (rewardData.IsValid())
            rewardList.Add(rewardData);
    }

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);
}
