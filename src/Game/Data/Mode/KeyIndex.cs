using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A position in a table: a row key with its index, each kept in step with the other through the table.</summary>
public abstract class KeyIndex
{
    [JsonProperty] private string key = "";
    [JsonProperty] private int index;

    [JsonIgnore] public string Key => key;

    [JsonIgnore] public int Index => index;

    /// <summary>Whether the position names a row.</summary>
    [JsonIgnore] public bool IsValid => !string.IsNullOrEmpty(key);

    public abstract string GetKeyFromIndex(int i);

    public abstract int GetIndexFromKey(string key);

    public void SetKey(string key)
    {
        this.key = key;
        index = GetIndexFromKey(key);
    }

    public void SetIndex(int i)
    {
        index = i;
        key = GetKeyFromIndex(i);
    }

    public KeyIndex Clone() => (KeyIndex)MemberwiseClone();

    /// <summary>Places the position on a row without looking anything up.</summary>
    protected void Place(string key, int index)
    {
        this.key = key;
        this.index = index;
    }
}
