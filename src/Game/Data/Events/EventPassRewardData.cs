using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One track's reward of a pass step; saved by its key alone.</summary>
public abstract class EventPassRewardData : IData
{
    private RewardBundleData? rewardBundleData;

    protected EventPassRewardData()
    {
    }

    protected EventPassRewardData(string key) : base(key)
    {
    }

    [JsonIgnore] public abstract string rewardBundleKey { get; }

    [JsonIgnore] public TableEventPassData? TableData => Table.EventPass.GetData(key);

    [JsonIgnore] public RewardBundleData RewardBundleData => rewardBundleData ??= RewardBundleData.Create(rewardBundleKey);

    public virtual bool IsLock() => false;

    public NoticeMarkType GetNoticeMark() => NoticeMarkType.None;
}

/// <summary>The reward every player collects for a reached step.</summary>
public class EventPassNormalRewardData : EventPassRewardData
{
    public EventPassNormalRewardData()
    {
    }

    public EventPassNormalRewardData(string key) : base(key)
    {
    }

    public override string rewardBundleKey => TableData?.normalRewardBundleKey ?? "";
}

/// <summary>The reward of the premium track, open only while the premium pass is owned.</summary>
public class EventPassPremiumRewardData : EventPassRewardData
{
    public EventPassPremiumRewardData()
    {
    }

    public EventPassPremiumRewardData(string key) : base(key)
    {
    }

    public override string rewardBundleKey => TableData?.premiumRewardBundleKey ?? "";

    public override bool IsLock() => Data.User.Property?.IsProperty(TableKeys.Property_EventPass_All) != true;
}
