namespace Sugarloft.Game;

/// <summary>
/// A keyed list of prizes, built from the reward-bundle table or assembled in code. A small value whose copies share one
/// list: an entry changed through one copy is changed for all of them.
/// </summary>
public struct RewardBundleData
{
    /// <summary>The reward-bundle row, or the empty string for a bundle assembled in code.</summary>
    public string? key;

    private List<RewardData>? list;

    public List<RewardData> rewardList
    {
        get => list ??= [];
        set => list = value;
    }

    public readonly TableRewardBundleData? TableData => Table.RewardBundle.GetData(key);

    /// <summary>The first entry, or an entry without a key and with no amount when there is none.</summary>
    public RewardData RewardData
    {
        get => rewardList.Count > 0 ? rewardList[0] : default;
        set
        {
            if (rewardList.Count > 0)
                rewardList[0] = value;
        }
    }

    public static RewardBundleData Empty() => new() { key = "", rewardList = [] };

    /// <summary>The bundle of a row, its rewards drawn; a key without a row keeps the key and holds nothing.</summary>
    public static RewardBundleData Create(string? key)
    {
        var bundle = new RewardBundleData { key = key, rewardList = [] };
        bundle.Initialize();
        return bundle;
    }

    public static RewardBundleData Create(RewardData rewardData)
    {
        var bundle = Empty();
        bundle.Add(rewardData);
        return bundle;
    }

    /// <summary>What a row's card draws may give, as ranges, without drawing them.</summary>
    public static RewardBundleData CreateGachaView(string? key)
    {
        var bundle = new RewardBundleData { key = key, rewardList = [] };
        bundle.InitializeGachaView();
        return bundle;
    }

    public readonly void Initialize()
    {
        if (TableData is not null)
            RewardBundleInitializerUtil.InitializeDefault(this);
    }

    public readonly void InitializeGachaView()
    {
        if (TableData is not null)
            RewardBundleInitializerUtil.InitializeGachaView(this);
    }

    /// <summary>Appends the entry when it names a reward.</summary>
    public void Add(RewardData rewardData)
    {
        if (rewardData.IsValid())
            rewardList.Add(rewardData);
    }

    public void Clear() => rewardList.Clear();

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);

    public bool IsGacha() => rewardList.Exists(static reward => reward.RewardType == RewardType.Gacha);

    /// <summary>Whether a card draw of the bundle opens as a box, and which.</summary>
    public bool IsBox(out string gachaKey)
    {
        foreach (var reward in rewardList)
        {
            if (reward.RewardType == RewardType.Gacha && Table.Gacha.GetData(reward.TargetKey) is { isBox: true })
            {
                gachaKey = reward.TargetKey ?? "";
                return true;
            }
        }

        gachaKey = "";
        return false;
    }

    public void SetRewardDataAmount(BigNum amount)
    {
        if (rewardList.Count == 0)
            return;

        var first = rewardList[0];
        first.Amount = amount;
        rewardList[0] = first;
    }

    public BigNum GetRewardDataAmount() => RewardData.Amount;

    public void SetRewardDataAmountRate(float rate)
    {
        for (var i = 0; i < rewardList.Count; i++)
        {
            var reward = rewardList[i];
            reward.Amount = reward.Amount * rate;
            rewardList[i] = reward;
        }
    }
}
