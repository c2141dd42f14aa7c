using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// One line of research: its level and, while a research runs, when it started on the game clock, so that it runs on
/// while the game is closed.
/// </summary>
public class LabData : IData
{
    public int lv;

    /// <summary>When the running research started; unset while none runs.</summary>
    public SerializeDateTime useTime;

    public LabData()
    {
    }

    public LabData(string key) : base(key)
    {
    }

    /// <summary>A level's effect, the price and duration of the research from it, and whether it is the last.</summary>
    public readonly record struct Info(float effectValue, int cost, TimeSpan time, bool isMaxLevel);

    [JsonIgnore] public int Lv => lv;

    [JsonIgnore] public TableLabData? TableData => Table.Lab.GetData(key);

    public bool IsMatch(LabTargetType targetType, LabEffectType effectType) =>
        TableData is { } row && row.targetType == targetType && row.statType == effectType;

    /// <summary>The effect once a level is reached; 0 before the first.</summary>
    public float GetEffectValue(int level) => TableData?.effectValues is { } values && !Util.OutOfRange(level - 1, values)
        ? values[level - 1]
        : 0;

    public float GetEffectValue() => GetEffectValue(lv);

    public int GetCost(int level) => TableData?.costs is { } costs && !Util.OutOfRange(level, costs) ? costs[level] : 0;

    public int GetCost() => GetCost(lv);

    public TimeSpan GetTime(int level) => TableData?.labTimeMinutes is { } minutes && !Util.OutOfRange(level, minutes)
        ? TimeSpan.FromMinutes(minutes[level])
        : TimeSpan.Zero;

    public bool IsMaxLevel(int level) => TableData is not { } row ||
        level >= Math.Min(row.costs.Count, Math.Min(row.labTimeMinutes.Count, row.effectValues.Count));

    public Info GetInfo(int level) => new(GetEffectValue(level), GetCost(level), GetTime(level), IsMaxLevel(level));

    public Info GetInfo() => GetInfo(lv);

    public Info GetNextInfo() => GetInfo(lv + 1);

    public void StartResearch()
    {
        useTime = UtilTime.Now;
        Data.SaveData(0);
    }

    /// <summary>Finishes the running research at once: it counts as complete as soon as the clock moves on.</summary>
    public void CompleteResearch()
    {
        useTime = UtilTime.Now - GetTime(lv);
        Data.SaveData(0);
    }

    /// <summary>Collects a finished research: one level up, and ready for the next.</summary>
    public void AddLevel()
    {
        useTime = default;
        lv++;
        Data.SaveData(0);
    }

    public void OnReset()
    {
        lv = 0;
        useTime = default;
    }

    public TimeSpan GetRemainTime() => (DateTime)useTime + GetTime(lv) - UtilTime.Now;

    public bool IsReady() => useTime.Ticks == 0;

    public bool IsResearching() => !IsReady() && GetRemainTime() >= TimeSpan.Zero;

    public bool IsResearchComplete() => !IsReady() && GetRemainTime() < TimeSpan.Zero;

    public NoticeMarkType GetNoriceMarkType() => IsResearchComplete() ? NoticeMarkType.New : NoticeMarkType.None;
}
