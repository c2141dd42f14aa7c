namespace Sugarloft.Game;

/// <summary>An advert offer: its row and the reward it would grant.</summary>
public class AdRewardData : IData
{
    public RewardBundleData bundleData;

    public AdRewardData(string key) : base(key) => RefreshRewardBundle();

    public TableAdRewardData? TableData => Table.AdReward.GetData(key);

    /// <summary>Rebuilt so that amounts scaled by production follow the current production.</summary>
    public void RefreshRewardBundle() => bundleData = RewardBundleData.Create(TableData?.rewardBundleKey);

    public RewardData GetMainRewardData() => bundleData.RewardData;

    /// <summary>The player's record of the property the offer grants, when it grants one.</summary>
    public PropertyData? GetPropertyData()
    {
        var main = GetMainRewardData();
        return main.RewardType == RewardType.Property && main.IsValid() ? Data.User.Property?.GetPropertyData(main.TargetKey ?? "") : null;
    }

    /// <summary>The buff the offer grants is running.</summary>
    public bool IsApply() => GetPropertyData()?.IsProperty() == true;

    public TimeSpan GetRemainTime() => GetPropertyData()?.GetRemainTime() ?? TimeSpan.Zero;

    public TimeSpan GetMaxTime() => GetPropertyData()?.GetMaxTime() ?? TimeSpan.Zero;
}
