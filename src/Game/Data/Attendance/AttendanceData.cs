using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One attendance day: its normal and its premium gift.</summary>
public class AttendanceData : IData
{
    public AttendanceNormalRewardData normalData;
    public AttendancePremiumRewardData premiumData;

    public AttendanceData(string? key) : base(key ?? "")
    {
        normalData = new AttendanceNormalRewardData(this.key);
        premiumData = new AttendancePremiumRewardData(this.key);
    }

    [JsonIgnore] public TableAttendanceData? TableData => Table.Attendance.GetData(key);

    /// <summary>
    /// The normal gift is claimed and the premium one is claimed or locked. A day the table no longer has holds nothing to
    /// claim, so it never holds the calendar back.
    /// </summary>
    public bool IsRewarded() =>
        TableData is null || (normalData.IsRewarded() && (premiumData.IsLock() || premiumData.IsRewarded()));

    public bool IsReward() => TableData is { } row && (Data.User.Attendance?.day ?? 0) >= row.day;

    public bool GetNoticeMark() => normalData.IsReward() || premiumData.IsReward();
}
