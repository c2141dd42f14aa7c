using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The daily attendance gifts and which days are claimed. The day moves on at a new day only once every day so far is
/// fully claimed, and after the last day the cycle starts again.
/// </summary>
public class UserAttendance : UserDataBase, IDailyData
{
    /// <summary>The current attendance day, from 1.</summary>
    public Protected<int> day;

    public List<AttendanceData> attendanceList = [];

    [JsonIgnore] public int Index => day - 1;

    [JsonIgnore] public int MaxDay => Table.Attendance.GetDictionary()?.Count ?? 0;

    [JsonIgnore]
    public AttendanceData? CurrenctAttendanceData => Util.OutOfRange(Index, attendanceList) ? null : attendanceList[Index];

    /// <summary>The first entry not fully rewarded, or -1.</summary>
    [JsonIgnore] public int RewardIndex => attendanceList.FindIndex(data => !data.IsRewarded());

    public override void Initialize() => attendanceList = [];

    public override void Start() => RefreshAttendanceData();

    /// <summary>The day advances by one at most, and only when every day up to it is fully claimed.</summary>
    public void OnNewDay()
    {
        for (var i = 0; i < day && i < attendanceList.Count; i++)
        {
            if (!attendanceList[i].IsRewarded())
                return;
        }

        day = day + 1;
        RefreshAttendanceData();
    }

    /// <summary>
    /// Rebuilds the list when the cycle restarts. Otherwise the saved entries stay, and rows the table has gained since the
    /// save are appended, so that every day up to <see cref="MaxDay"/> has an entry.
    /// </summary>
    public void RefreshAttendanceData()
    {
        attendanceList ??= [];
        var rows = Table.Attendance.GetDictionary();
        if (attendanceList.Count > 0 && day <= MaxDay)
        {
            if (rows is not null)
            {
                foreach (var key in rows.Keys.Where(key => !attendanceList.Exists(data => data.key == key)).ToList())
                    attendanceList.Add(new AttendanceData(key));
            }

            return;
        }

        day = day - MaxDay > 1 ? day - MaxDay : 1;
        attendanceList.Clear();
        if (rows is not null)
            attendanceList.AddRange(rows.Keys.Select(key => new AttendanceData(key)));
    }

    /// <summary>Lit when a normal or premium gift can be claimed, unless attendance is locked.</summary>
    public bool GetNoticeMark()
    {
        if (Data.User.LockContents?.IsLockContents(LockContentsType.Attendance) ?? true)
            return false;
        return attendanceList.Exists(data => data.normalData.IsReward() || data.premiumData.IsReward());
    }
}
