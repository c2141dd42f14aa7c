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

    [JsonIgnore] public abstract KeyIndexMode Current { get; }

    [JsonIgnore] public TableModeData? TableData => Table.Mode.GetData(Current.Key);

    [JsonIgnore] public ModeType ModeType => TableData?.modeType ?? (this is UserModeEvent ? ModeType.EventThemePark : ModeType.Scenario);

    [JsonIgnore] public string HeartCurrencyKey => TableData?.heartCurrencyKey ?? "";

    [JsonIgnore] public string EventMinigameCurrencyKey => TableData?.eventMinigameCurrencyKey ?? "";

    [JsonIgnore] public string MainCurrencyKey => TableData?.softCurrencyKey ?? "";

    /// <summary>Whether the mode being played shares a bit with the mask.</summary>
    public bool HasMode(ModeType modeType) => Util.HasBit(ICurrentMode.Type, modeType);
}
