using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A table key paired with its index, kept consistent through one table.</summary>
public abstract class KeyIndex
{
    [JsonProperty] protected string key = "";
    [JsonProperty] protected int index;

    [JsonIgnore] public string Key => key;

    [JsonIgnore] public int Index => index;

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
}

/// <summary>A position in the mode table.</summary>
public class KeyIndexMode : KeyIndex
{
    [JsonProperty] private ModeType modeType;
    [JsonProperty] private int startIndex;

    [JsonIgnore] public int StartIndex => startIndex;

    public void Initialize(ModeType modeType)
    {
        this.modeType = modeType;
        var row = Table.Mode.GetDictionary()?.Values.FirstOrDefault(row => row.modeType == modeType);
        startIndex = index = row?.index ?? 0;
        key = row?.Key ?? "";
    }

    public override string GetKeyFromIndex(int i) => Table.Mode.GetData(modeType, i)?.Key ?? "";

    public override int GetIndexFromKey(string key) => Table.Mode.GetData(key)?.index ?? 0;
}

/// <summary>A position in the area table, within the current mode.</summary>
public class KeyIndexArea : KeyIndex
{
    [JsonProperty] private int startIndex;

    [JsonIgnore] public int StartIndex => startIndex;

    public void Initialize(ModeType modeType)
    {
        var row = Table.Area.GetList(modeType).FirstOrDefault();
        startIndex = index = row?.areaIndex ?? 0;
        key = row?.Key ?? "";
    }

    public override string GetKeyFromIndex(int i) => Table.Area.GetData(Data.User.Mode?.Current.Key, i)?.Key ?? "";

    public override int GetIndexFromKey(string key) => Table.Area.GetData(key)?.areaIndex ?? 0;
}
