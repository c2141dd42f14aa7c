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

    [JsonIgnore] public ModeType ModeType => this is UserModeEvent ? ModeType.EventThemePark : ModeType.Scenario;

    [JsonIgnore] public string MainCurrencyKey => Table.Mode.GetData(ModeType, 1)?.softCurrencyKey ?? "";
}
