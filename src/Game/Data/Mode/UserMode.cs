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

    /// <summary>The mode row being played: the first of this twin's kind.</summary>
    [JsonIgnore]
    public TableModeData? TableData => Table.Mode.GetDictionary()?.Values.FirstOrDefault(row =>
        this is UserModeScenario ? row.modeType == ModeType.Scenario : Util.HasBit(row.modeType, ModeType.Event));

    [JsonIgnore] public ModeType ModeType => TableData?.modeType ?? 0;

    [JsonIgnore] public bool IsScenarioMode => Util.HasBit(ModeType, ModeType.Scenario);

    [JsonIgnore] public string MainCurrencyKey => TableData?.softCurrencyKey ?? "";

    [JsonIgnore] public string EventSpecialCurrencyKey => TableData?.eventSpecialCurrencyKey ?? "";
}
