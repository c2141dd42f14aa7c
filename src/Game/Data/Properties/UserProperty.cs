using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Owned properties: permanent and timed bonuses and passes.</summary>
public class UserProperty : UserDataBase, IArea, IEvent
{
    [JsonProperty] private SerializeDictionaryString<PropertyData>? propertyDict;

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

    [JsonIgnore] public SerializeDictionaryString<PropertyData> PropertyDic => propertyDict ??= new();

    public void AddProperty(string key) => PropertyDic[key] = new PropertyData(key);

    public void RemoveProperty(string key) => PropertyDic.Remove(key);

    public PropertyData? GetPropertyData(string? key) => key != null && PropertyDic.TryGetValue(key, out var data) ? data : null;

    public bool IsProperty(string? key) => GetPropertyData(key)?.IsProperty() == true;
}
