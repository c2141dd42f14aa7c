/*
 * Sets up a crew unit whose first state depends on its floor: work if the floor is already
 * working, ready otherwise. Both are asked for by their general types, which GetMappingState turns
 * into this unit's own. The model must be in place before InitStateFSM reads it.
 */
namespace Sugarloft.Game;

/// <summary>A helper on a floor: it works while its floor works and stands by otherwise.</summary>
public sealed class UnitEmployee : GameUnit
{
    public UnitEmployeeModel Model = null!;
    public UnitEmployeeView View = null!;

    public override GameUnitModel? UnitModel => Model;

    public override GameUnitView? UnitView => View;

    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        InitAIFSM();
    }

    /// <summary>Joins in at once when it is hired onto a working floor.</summary>
    public override void InitStateFSM()
    {
        // The base start goes first so that the choice below has the last word. A unit without a
        // floor compares null with true and gets the ready state.
        base.InitStateFSM();
        if (Model.MyBusiness?.IsWorking() == true)
            SetStateImmediately<GameUnitStateWork>(null);
        else
            SetStateImmediately<GameUnitStateReady>(null);
    }

    public void InitAIFSM() => base.InitStateFSM();

    public override Type GetMappingState(Type type) => type switch
    {
        _ when type == typeof(GameUnitStateReady) => typeof(UnitEmployeeStateReady),
        _ when type == typeof(GameUnitStateWork) => typeof(UnitEmployeeStateWork),
        _ => type,
    };

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitEmployeeModel>()!;
        View ??= SceneObject.Get<UnitEmployeeView>()!;
    }
}

public sealed class UnitEmployeeModel : GameUnitModel;

public sealed class UnitEmployeeView : GameUnitView;

public sealed class UnitEmployeeStateReady : GameUnitStateReady;

public sealed class UnitEmployeeStateWork : GameUnitStateWork;
