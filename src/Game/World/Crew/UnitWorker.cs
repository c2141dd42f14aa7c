namespace Sugarloft.Game;

/// <summary>The cat who makes a floor's product: it works while the floor's cycle runs and hands over when it ends.</summary>
public sealed class UnitWorker : GameUnit
{
    public UnitWorkerModel Model = null!;
    public UnitWorkerView View = null!;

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

    /// <summary>Ends the start-up arriving, whatever the steps before chose.</summary>
    public void InitAIFSM() => base.InitStateFSM();

    public override Type GetMappingState(Type type) => type switch
    {
        _ when type == typeof(GameUnitStateReady) => typeof(UnitWorkerStateReady),
        _ when type == typeof(GameUnitStateMove) => typeof(UnitWorkerStateMove),
        _ when type == typeof(GameUnitStateWork) => typeof(UnitWorkerStateWork),
        _ => type,
    };

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitWorkerModel>()!;
        View ??= SceneObject.Get<UnitWorkerView>()!;
    }
}

public sealed class UnitWorkerModel : GameUnitModel
{
    /// <summary>One cycle's income into the floor's stock.</summary>
    public override void ExportItem() => MyBusinessData?.AddItem();
}

public sealed class UnitWorkerView : GameUnitView;

public sealed class UnitWorkerStateReady : GameUnitStateReady;

public sealed class UnitWorkerStateMove : GameUnitStateMove;

/// <summary>Works until the floor's time is up, then hands over.</summary>
public sealed class UnitWorkerStateWork : GameUnitStateWork
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (OwnerModel?.MyBusinessData?.IsCoolTimePass == true)
            Owner.SetStateImmediately<UnitWorkerStateExport>(null);
    }
}

/// <summary>A moment's hand-over, then rest.</summary>
public sealed class UnitWorkerStateExport : GameUnitStateExport
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        Owner.SetStateImmediately<GameUnitStateReady>(null);
    }
}
