using Newtonsoft.Json;
using Zentrik.Table;

namespace Zentrik.UserData;

/// <summary>
/// A seven-day attendance: one record per row of the example attendance table, and the index of today's record. A day
/// only moves on once today's reward was taken; after the seventh the week starts again from the table.
/// </summary>
public class ExampleUserAttendance : ExampleUserDataBase, IDailyData
{
    public const int MAX_DAY = 7;

    public int curIndex;
    public List<ExampleUserAttendanceData> datas = [];

    /// <summary>Today's record, or null when the index is outside the list.</summary>
    [JsonIgnore]
    public ExampleUserAttendanceData? CurrentAttendanceData => curIndex >= 0 && curIndex < datas.Count ? datas[curIndex] : null;

    /// <summary>A fresh week: the first day, and the days listed again from the table.</summary>
    public override void Initialize()
    {
        SetEmptyData();
        RefreshData();
    }

    public override void Start() => RefreshData();

    public override void SetEmptyData()
    {
        curIndex = 0;
        datas.Clear();
    }

    public override void Copy(IUserData other)
    {
        if (other is not ExampleUserAttendance attendance)
            return;

        curIndex = attendance.curIndex;
        datas = attendance.datas;
    }

    public void OnNewDay()
    {
        if (CurrentAttendanceData is not { } today)
            return;

        if (today.IsRewarded())
            curIndex++;

        RefreshData();
    }

    /// <summary>Starts a new week after a full one, and lists the table's days when the list is empty.</summary>
    public void RefreshData()
    {
        if (curIndex > MAX_DAY - 1)
        {
            curIndex = 0;
            datas.Clear();
        }

        if (datas.Count > 0)
            return;

        foreach (var key in ExampleTableAccess.GetTableExampleAttendanceDictionary()?.Keys.ToList() ?? [])
        {
            if (!datas.Exists(data => data.key == key))
                datas.Add(new ExampleUserAttendanceData(key));
        }
    }

    /// <summary>Whether the record is today's and its reward is still to take.</summary>
    public bool IsAttendanceReward(ExampleUserAttendanceData? data) =>
        data is not null && data == CurrentAttendanceData && !data.IsRewarded();

    public bool IsAttendanceReward() => IsAttendanceReward(CurrentAttendanceData);

    /// <summary>Whether every day before the record's was taken.</summary>
    public bool IsPrevAttendanceRewarded(ExampleUserAttendanceData data)
    {
        var day = data.TableData?.day ?? 0;
        foreach (var each in datas)
        {
            if ((each.TableData?.day ?? 0) >= day)
                break;

            if (!each.IsRewarded())
                return false;
        }

        return true;
    }
}

/// <summary>One day of the attendance: its table row and whether its reward was taken.</summary>
public class ExampleUserAttendanceData
{
    public string key = "";

    // Saved with the day, though no one outside may set it but the claim.
    [JsonProperty] private bool isRewarded;

    private ExampleRewardData? _exampleReward;

    public ExampleUserAttendanceData() { }

    public ExampleUserAttendanceData(string key) => this.key = key;

    [JsonIgnore]
    public TableExampleAttendanceData? TableData => ExampleTableAccess.GetTableExampleAttendanceData(key);

    public void SetReward() => isRewarded = true;

    public bool IsRewarded() => isRewarded;

    /// <summary>Whether this is today's day and its reward is still to take.</summary>
    public bool IsReward() => ExampleUserDataManager.UserData?.attendances.IsAttendanceReward(this) == true;

    /// <summary>Whether the day is today or already behind.</summary>
    public bool IsPastAndPresentRewardDay() =>
        (ExampleUserDataManager.UserData?.attendances.curIndex ?? 0) >= (TableData?.day ?? 0) - 1;

    /// <summary>The day's reward, made from its row the first time it is asked for.</summary>
    public ExampleRewardData GetReward() =>
        _exampleReward ??= new ExampleRewardData(TableData?.rewardKey ?? "", TableData?.rewardAmount ?? 0);
}
