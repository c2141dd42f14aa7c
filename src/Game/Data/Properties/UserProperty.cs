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

    public static string IncreaseIncome =>
        IsScenario ? "Property_IncreaseIncome_Scenario" : "Property_IncreaseIncome_Event";

    public static string IncreaseOfflineTime =>
        IsScenario ? "Property_IncreaseOfflineTime_Scenario" : "Property_IncreaseOfflineTime_Event";

    public static string DepositoryIncome =>
        IsScenario ? "Property_DepositoryIncome_Scenario" : "Property_DepositoryIncome_Event";

    public static string BusinessSpeed =>
        IsScenario ? "Property_BusinessSpeed_Scenario" : "Property_BusinessSpeed_Event";

    public static string TransportIncome =>
        IsScenario ? "Property_TransportIncome_Scenario" : "Property_TransportIncome_Event";

    public static string PiggyBank =>
        IsScenario ? "Property_PiggyBank_Scenario" : "Property_PiggyBank_Event";

    private static bool IsScenario => Data.User.Mode?.IsScenarioMode ?? true;
}
