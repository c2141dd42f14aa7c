/*
 * Sets up a crew unit that starts at rest: waking finds its model and view, InitStateFSM puts it
 * in the ready state, and GetMappingState swaps that state for the unit's own type.
 */
namespace Sugarloft.Game;

/// <summary>A floor's manager, who keeps its cycles going and oversees them.</summary>
public sealed class UnitDirector : GameUnit
{
    public UnitDirectorModel Model = null!;
    public UnitDirectorView View = null!;

    public override GameUnitModel? UnitModel => Model;

    public override GameUnitView? UnitView => View;

    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        InitAIFSM();
    }

    public override void InitStateFSM()
    {
        base.InitStateFSM();
        SetStateImmediately<GameUnitStateReady>(null);
    }

    /// <summary>
    /// Calls the base start directly, passing by the override above, so the ready state chosen
    /// there is not set here.
    /// </summary>
    public void InitAIFSM() => base.InitStateFSM();

    public override Type GetMappingState(Type type) =>
        type == typeof(GameUnitStateReady) ? typeof(UnitDirectorStateReady) : type;

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitDirectorModel>()!;
        View ??= SceneObject.Get<UnitDirectorView>()!;
    }
}

public sealed class UnitDirectorModel : GameUnitModel;

public sealed class UnitDirectorView : GameUnitView;

public sealed class UnitDirectorStateReady : GameUnitStateReady;
