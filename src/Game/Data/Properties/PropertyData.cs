using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>An owned property: when it was granted. Its worth and duration come from its table row.</summary>
public class PropertyData : IData
{
    [JsonProperty] private SerializeDateTime startTime;

    public PropertyData(string key) : base(key) => startTime = UtilTime.Now;

    [JsonIgnore] public TablePropertyData? TableData => Table.Property.GetData(key);

    [JsonIgnore] public DateTime StartTime => startTime;

    public float GetValue() => TableData?.value ?? 0;

    public TimeSpan GetMaxTime() => TimeSpan.FromSeconds(TableData?.duration ?? 0);

    public TimeSpan GetRemainTime() => startTime + GetMaxTime() - UtilTime.Now;

    /// <summary>
    /// Whether it is in force: always for a permanent one (no duration), else until its time runs out. Expiry is read
    /// against the game clock when asked; nothing removes an expired entry. A key that the tables no longer have is not.
    /// </summary>
    public bool IsProperty()
    {
        if (TableData is not { } row)
            return false;
        return row.duration <= 0 || GetRemainTime().TotalMilliseconds > 0;
    }
}
