using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One gift of an attendance day and whether it is claimed. Its bundle is built again after a load.</summary>
public abstract class AttendanceRewardData : IData
{
    [JsonProperty] protected Protected<bool> isRewarded;

    private RewardBundleData? rewardBundleData;

    protected AttendanceRewardData(string? key) : base(key ?? "")
    {
    }

    [JsonIgnore] public abstract string rewardBundleKey { get; }

    [JsonIgnore] public TableAttendanceData? TableData => Table.Attendance.GetData(key);

    [JsonIgnore] public RewardBundleData RewardBundleData => rewardBundleData ??= RewardBundleData.Create(rewardBundleKey);

    public void ResetRewardBundleData() => rewardBundleData = RewardBundleData.Create(rewardBundleKey);

    public bool IsRewarded() => isRewarded;

    public void SetRewarded(bool isRewarded)
    {
        this.isRewarded = isRewarded;
        Data.SaveData(0);
    }

    /// <summary>Locked until the attendance reaches the row's day; never once claimed.</summary>
    public virtual bool IsLock()
    {
        if (isRewarded)
            return false;
        return TableData is not { } row || (Data.User.Attendance?.day ?? 0) < row.day;
    }

    public virtual bool IsReward() => !IsLock() && !IsRewarded();

    public virtual bool IsPremium() => false;

    public bool GetNoticeMark() => IsReward();
}

/// <summary>The gift every player can claim.</summary>
public class AttendanceNormalRewardData(string? key) : AttendanceRewardData(key)
{
    [JsonIgnore] public override string rewardBundleKey => TableData?.normalRewardBundleKey ?? "";
}

/// <summary>The gift open only while the premium attendance is owned.</summary>
public class AttendancePremiumRewardData(string? key) : AttendanceRewardData(key)
{
    [JsonIgnore] public override string rewardBundleKey => TableData?.premiumRewardBundleKey ?? "";

    private static bool IsOwned => Data.User.Property?.IsProperty(PropertyKey.Attendance) == true;

    public override bool IsLock() => base.IsLock() || !IsOwned;

    public override bool IsReward() => !IsLock() && !IsRewarded() && IsOwned;

    public override bool IsPremium() => true;
}
