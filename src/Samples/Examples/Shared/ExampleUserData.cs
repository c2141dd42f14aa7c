using Newtonsoft.Json;
using Zentrik.Table;

namespace Sugarloft.Samples.Examples;

// The least of the example player record that the example popups read: the player, the options, the week of daily gifts
// and the season pass. The samples' own data folder holds it; the game's record is never read or written here.

/// <summary>The example player: level, experience and the two currencies.</summary>
public sealed class ExampleUser
{
    public int level = 1;
    public int exp;
    public int gold = 100;
    public int gem = 1;

    /// <summary>When this copy last came from the cloud; zero ticks for never.</summary>
    public SerializeDateTime cloudLoadTime;
}

/// <summary>The example's music and sound switches.</summary>
public sealed class ExampleUserOption
{
    public bool isBGM = true;
    public bool isSFX = true;
}

/// <summary>One day of the example attendance, by its row of the example attendance table.</summary>
public sealed class ExampleUserAttendanceData
{
    public string key = "";

    [JsonProperty] private bool isRewarded;

    [JsonIgnore] private ExampleRewardData? _exampleReward;

    [JsonIgnore] internal ExampleUserAttendance? Owner { get; set; }

    [JsonIgnore] public TableExampleAttendanceData? TableData => ExampleTableAccess.GetTableExampleAttendanceData(key);

    public void SetReward() => isRewarded = true;

    public bool IsRewarded() => isRewarded;

    /// <summary>Whether this is the day to claim now: the current day, not yet claimed.</summary>
    public bool IsReward() => Owner?.IsAttendanceReward(this) == true;

    public ExampleRewardData GetReward() =>
        _exampleReward ??= new ExampleRewardData(TableData?.rewardKey ?? "", TableData?.rewardAmount ?? 0);
}

/// <summary>A week of daily gifts, claimed one day after another.</summary>
public sealed class ExampleUserAttendance
{
    public const int MAX_DAY = 7;

    public int curIndex;
    public List<ExampleUserAttendanceData> datas = [];

    [JsonIgnore] public ExampleUserAttendanceData? CurrentAttendanceData => datas.ElementAtOrDefault(curIndex);

    /// <summary>Starts a new week after a full one, and fills an empty list from the table in its order.</summary>
    public void RefreshData()
    {
        if (curIndex > MAX_DAY - 1)
            (curIndex, datas) = (0, []);

        foreach (var day in datas)
            day.Owner = this;

        if (datas.Count > 0 || ExampleTableAccess.GetTableExampleAttendanceDictionary() is not { } rows)
            return;

        foreach (var key in rows.Keys.Where(key => datas.TrueForAll(day => day.key != key)))
            datas.Add(new ExampleUserAttendanceData { key = key, Owner = this });
    }

    public bool IsAttendanceReward(ExampleUserAttendanceData? day) =>
        day is not null && day == CurrentAttendanceData && !day.IsRewarded();

    /// <summary>A claimed current day lets the next one come.</summary>
    public void OnNewDay()
    {
        if (CurrentAttendanceData is not { } day)
            return;

        if (day.IsRewarded())
            curIndex++;

        RefreshData();
    }
}
