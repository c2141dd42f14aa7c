using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Where the player stands in a mode. Its scenario and event twins share this.</summary>
public abstract class UserMode : UserDataBase, IArea, IMode
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnResetArea()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    [JsonIgnore] public abstract KeyIndex Current { get; }

    [JsonIgnore] public TableModeData? TableData => Table.Mode.GetData(Current.Key);

    [JsonIgnore] public ModeType ModeType => TableData?.modeType ?? 0;

    [JsonIgnore] public bool IsScenarioMode => Util.HasBit(ModeType, ModeType.Scenario);

    [JsonIgnore] public bool IsEventMode => Util.HasBit(ModeType, ModeType.Event);

    [JsonIgnore] public string MainCurrencyKey => TableData?.softCurrencyKey ?? "";

    [JsonIgnore] public string UpgradeCurrencyKey => TableData?.upgradeCurrencyKey ?? "";

    [JsonIgnore] public string HeartCurrencyKey => TableData?.heartCurrencyKey ?? "";

    [JsonIgnore] public string EventSpecialCurrencyKey => TableData?.eventSpecialCurrencyKey ?? "";

    [JsonIgnore] public string EventMinigameCurrencyKey => TableData?.eventMinigameCurrencyKey ?? "";

    public bool HasMode(ModeType modeType) => Util.HasBit(ModeType, modeType);
}

/// <summary>A table key paired with its index, each kept in step with the other through a table.</summary>
public abstract class KeyIndex
{
    [JsonProperty] private string key = "";
    [JsonProperty] private int index;

    [JsonIgnore] public string Key => key;

    [JsonIgnore] public int Index => index;

    [JsonIgnore] public bool IsValid => !string.IsNullOrEmpty(key);

    public abstract string GetKeyFromIndex(int index);

    public abstract int GetIndexFromKey(string key);

    public void SetKey(string key)
    {
        this.key = key;
        index = GetIndexFromKey(key);
    }

    public void SetIndex(int index)
    {
        this.index = index;
        key = GetKeyFromIndex(index);
    }

    public KeyIndex Clone() => (KeyIndex)MemberwiseClone();

    protected void Set(string key, int index)
    {
        this.key = key;
        this.index = index;
    }
}

/// <summary>A position in the mode table.</summary>
public class KeyIndexMode : KeyIndex
{
    [JsonProperty] private ModeType modeType;
    [JsonProperty] private int startIndex;

    public void Initialize(ModeType modeType)
    {
        this.modeType = modeType;
        var row = Table.Mode.GetDictionary()?.Values.FirstOrDefault(row => row.modeType == modeType);
        startIndex = row?.index ?? 0;
        Set(row?.Key ?? "", startIndex);
    }

    public override string GetKeyFromIndex(int index) => Table.Mode.GetData(modeType, index)?.Key ?? "";

    public override int GetIndexFromKey(string key) => Table.Mode.GetData(key)?.index ?? 0;
}

/// <summary>A position in the area table, within the current mode's group.</summary>
public class KeyIndexArea : KeyIndex
{
    [JsonProperty] private int startIndex;

    public void Initialize(ModeType modeType)
    {
        var row = Table.Area.GetDictionary()?.Values.FirstOrDefault(row => row.modeType == modeType);
        startIndex = row?.areaIndex ?? 0;
        Set(row?.Key ?? "", startIndex);
    }

    public override string GetKeyFromIndex(int index) =>
        Table.Area.GetData(Data.User.Mode?.Current.Key, index)?.Key ?? "";

    public override int GetIndexFromKey(string key) => Table.Area.GetData(key)?.areaIndex ?? 0;
}
