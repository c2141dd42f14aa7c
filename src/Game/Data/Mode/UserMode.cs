using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// Where the player stands in a mode: its mode row and the area advance still owed to it. Its scenario and event twins
/// share this.
/// </summary>
public abstract class UserMode : UserDataBase, IArea, IMode
{
    /// <summary>Set when the area-clear reward is taken; the area reset that follows clears it.</summary>
    public bool cachNext;

    [JsonIgnore] public abstract KeyIndex Current { get; }

    // Read for the mode's type and currencies many times a frame.
    private RowMemo<TableModeData> modeRow;

    [JsonIgnore] public TableModeData? TableData => Table.Mode.GetTable()?.GetData(Current.Key, ref modeRow);

    /// <summary>The mode type of the row, or the twin's own mode when the row is missing.</summary>
    [JsonIgnore] public ModeType ModeType => TableData?.modeType ?? FallbackModeType;

    [JsonIgnore] public string MainCurrencyKey => TableData?.softCurrencyKey ?? "";

    [JsonIgnore] public string UpgradeCurrencyKey => TableData?.upgradeCurrencyKey ?? "";

    [JsonIgnore] public string HeartCurrencyKey => TableData?.heartCurrencyKey ?? "";

    [JsonIgnore] public string EventSpecialCurrencyKey => TableData?.eventSpecialCurrencyKey ?? "";

    [JsonIgnore] public string EventMinigameCurrencyKey => TableData?.eventMinigameCurrencyKey ?? "";

    [JsonIgnore] public bool IsScenarioMode => Util.HasBit(ModeType, ModeType.Scenario);

    [JsonIgnore] public bool IsEventMode => Util.HasBit(ModeType, ModeType.Event);

    /// <summary>Whether another mode row follows this one in the table.</summary>
    [JsonIgnore] public bool CanNext => Table.Mode.GetDictionary() is { } rows && rows.IndexOf(Current.Key) < rows.Count - 1;

    /// <summary>Whether this twin is the one the game is playing.</summary>
    [JsonIgnore] protected bool IsBound => ReferenceEquals(Data.User.Mode, this);

    [JsonIgnore] protected abstract ModeType FallbackModeType { get; }

    public bool HasMode(ModeType modeType) => Util.HasBit(ModeType, modeType);

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>
    /// Completes an advance that a quit cut short. Only the twin being played may: the other's advance waits for its own
    /// mode, for an area reset acts on whatever twins are bound.
    /// </summary>
    public override void PostStart()
    {
        if (cachNext && IsBound)
            CompletePendingAdvance();
    }

    public virtual void OnResetArea() => cachNext = false;

    public virtual void OnEnterMode()
    {
    }

    /// <summary>
    /// The area reset that clearing the area would have run. At the last area there is nowhere to go: the advance stays
    /// owed rather than wrapping round to the first area.
    /// </summary>
    protected void CompletePendingAdvance()
    {
        if (Data.User.Area is not { CanNext: true })
            return;

        Data.User.Datas?.OnResetArea();
        Data.Game.Datas?.OnResetArea();
    }
}
