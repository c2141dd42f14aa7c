using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>An owned property and when it was granted.</summary>
public class PropertyData : IData
{
    [JsonProperty] private SerializeDateTime startTime;

    public PropertyData()
    {
    }

    public PropertyData(string key) : base(key) => startTime = UtilTime.Now;

    [JsonIgnore] public TablePropertyData? TableData => Table.Property.GetData(key);

    public float GetValue() => TableData?.value ?? 0;

    public TimeSpan GetMaxTime() => TimeSpan.FromSeconds(TableData?.duration ?? 0);

    public TimeSpan GetRemainTime() => startTime + GetMaxTime() - UtilTime.Now;

    public bool IsProperty() => (TableData?.duration ?? 0) <= 0 || GetRemainTime().TotalMilliseconds > 0;
}
