using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// Owned properties, permanent and timed, by property key. Granting again restarts a timed one from now rather than
/// extending it. An expired entry stays until a reset or an explicit removal.
/// </summary>
public class UserProperty : UserDataBase, IArea, IEvent
{
    [JsonProperty] private SerializeDictionaryString<PropertyData>? propertyDict;

    [JsonIgnore] public SerializeDictionaryString<PropertyData> PropertyDic => propertyDict ??= new();

    public void AddProperty(string key) => PropertyDic[key] = new PropertyData(key);

    public void RemoveProperty(string key) => PropertyDic.Remove(key);

    public PropertyData? GetPropertyData(string key) => PropertyDic.TryGetValue(key, out var data) ? data : null;

    public bool IsProperty(string key) => GetPropertyData(key)?.IsProperty() ?? false;

    /// <summary>The row's value while the property is in force, else its neutral value: never granted or expired alike.</summary>
    public float GetValue(string key)
    {
        var row = Table.Property.GetData(key);
        if (row is null)
            return 0;
        return IsProperty(key) ? row.value : row.nonValue;
    }

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>The business boosts of the mode being played end with its area.</summary>
    public void OnResetArea()
    {
        RemoveProperty(PropertyKey.DepositoryIncome);
        RemoveProperty(PropertyKey.TransportIncome);
        RemoveProperty(PropertyKey.BusinessSpeed);
    }

    /// <summary>The event pass and every property of the event mode end with the event.</summary>
    public void OnResetEvent()
    {
        RemoveProperty(PropertyKey.EventPass);
        PropertyDic.RemoveAll(data => data?.TableData?.modeType == ModeType.Event);
    }
}
