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

    [JsonIgnore] public SerializeDictionaryString<PropertyData> PropertyDic => propertyDict ??= new();

    public void AddProperty(string key) => PropertyDic[key] = new PropertyData(key);

    public void RemoveProperty(string key) => PropertyDic.Remove(key);

    public PropertyData? GetPropertyData(string key) => PropertyDic.GetValueOrDefault(key);

    public bool IsProperty(string key) => GetPropertyData(key)?.IsProperty() ?? false;

    public float GetValue(string key)
    {
        var row = Table.Property.GetData(key);
        return IsProperty(key) ? row?.value ?? 0 : row?.nonValue ?? 0;
    }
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

    public float GetValue() => TableData?.value ?? 0;

    public TimeSpan GetMaxTime() => TimeSpan.FromSeconds(TableData?.duration ?? 0);

    public TimeSpan GetRemainTime() => startTime + GetMaxTime() - UtilTime.Now;

    public bool IsProperty() => (TableData?.duration ?? 0) <= 0 || GetRemainTime().TotalMilliseconds > 0;
}

/// <summary>The property keys by name; the per-mode ones follow the mode being played.</summary>
public static class PropertyKey
{
    public static string AdTicket_1 => "Property_AdTicket_1_All";

    public static string AdTicket_2 => "Property_AdTicket_2_All";

    public static string AdTicket_Complate => "Property_AdTicket_3_All";

    public static string EventPass => "Property_EventPass_All";

    public static string Attendance => "Property_Attendance_Scenario";

    public static string IncreaseIncome => PerMode("Property_IncreaseIncome");

    public static string IncreaseOfflineTime => PerMode("Property_IncreaseOfflineTime");

    public static string DepositoryIncome => PerMode("Property_DepositoryIncome");

    public static string BusinessSpeed => PerMode("Property_BusinessSpeed");

    public static string TransportIncome => PerMode("Property_TransportIncome");

    public static string PiggyBank => PerMode("Property_PiggyBank");

    private static string PerMode(string name) => name + (Data.User.Mode?.IsScenarioMode ?? true ? "_Scenario" : "_Event");
}
