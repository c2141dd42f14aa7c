namespace Sugarloft.Game;

/// <summary>
/// A vehicle of the logistics floors, the elevator or the truck: it announces itself to the screen as it enters and
/// starts ready, its own decisions running from the first frame.
/// </summary>
public abstract class LogisticsUnit<TModel, TView> : GameUnit
    where TModel : GameUnitModel
    where TView : GameUnitView
{
    public TModel Model = null!;
    public TView View = null!;

    /// <summary>Starts the vehicle's own decisions once its machines are made.</summary>
    public abstract void InitAIFSM();

    public override GameUnitModel? UnitModel => Model;

    public override GameUnitView? UnitView => View;

    public override void OnEnter(IData? actorData)
    {
        base.OnEnter(actorData);
        UIStateManager.Send(EventName.Unit.OnCreate, Model.unitData);
    }

    public override void InitStateFSM()
    {
        base.InitStateFSM();
        SetStateImmediately<GameUnitStateReady>(null);
    }

    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        InitAIFSM();
    }

    /// <summary>The start of any unit, without this vehicle's ready state.</summary>
    protected void InitUnitStateFSM() => base.InitStateFSM();
}
