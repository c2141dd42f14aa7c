using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Owned properties: permanent and timed bonuses and passes.</summary>
public class UserProperty : UserDataBase, IArea, IEvent
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetArea()
    {
    }

    public void OnResetEvent()
    {
    }

    [JsonProperty] private SerializeDictionaryString<PropertyData>? propertyDict;

    [JsonIgnore] public SerializeDictionaryString<PropertyData> PropertyDic => propertyDict ??= [];

    /// <summary>Grants a property anew: a timed one restarts from now.</summary>
    public void AddProperty(string key) => PropertyDic[key] = new PropertyData(key);

    public PropertyData? GetPropertyData(string key) => PropertyDic.GetValueOrDefault(key);

    public bool IsProperty(string key) => GetPropertyData(key)?.IsProperty() == true;

    /// <summary>The row's value while owned and active, else its neutral value.</summary>
    public float GetValue(string key) => Table.Property.GetData(key) is { } row ? IsProperty(key) ? row.value : row.nonValue : 0;
}

/// <summary>An owned property and when it was granted.</summary>
public class PropertyData : IData
{
    [JsonProperty] private SerializeDateTime startTime;

    public PropertyData()
    {
    }

    public PropertyData(string key) : base(key) => startTime = UtilTime.Now;

    [JsonIgnore] public TablePropertyData? TableData => Table.Property.GetData(key);

    public bool IsProperty() => TableData?.duration is not > 0 ||
        ((DateTime)startTime + TimeSpan.FromSeconds(TableData.duration) - UtilTime.Now).TotalMilliseconds > 0;
}

/// <summary>The property keys, per mode where a mode has its own.</summary>
public static class PropertyKey
{
    public static string IncreaseIncome =>
        ForMode(TableKeys.Property_IncreaseIncome_Scenario, TableKeys.Property_IncreaseIncome_Event);

    public static string DepositoryIncome =>
        ForMode(TableKeys.Property_DepositoryIncome_Scenario, TableKeys.Property_DepositoryIncome_Event);

    public static string BusinessSpeed =>
        ForMode(TableKeys.Property_BusinessSpeed_Scenario, TableKeys.Property_BusinessSpeed_Event);

    public static string TransportIncome =>
        ForMode(TableKeys.Property_TransportIncome_Scenario, TableKeys.Property_TransportIncome_Event);

    private static string ForMode(string scenario, string other) => Data.User.Mode?.IsScenarioMode != false ? scenario : other;
}
