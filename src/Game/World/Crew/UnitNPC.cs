namespace Sugarloft.Game;

/// <summary>The visitor at the heart machine. It belongs to no floor: a tap turns its head and runs its callback.</summary>
public sealed class UnitNPC : GameUnit
{
    public UnitNPCModel Model = null!;
    public UnitNPCView View = null!;
    public Action? touchCallback;

    public override GameUnitModel? UnitModel => Model;

    public override GameUnitView? UnitView => View;

    public void SetTouchCallback(Action? callback) => touchCallback = callback;

    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        InitAIFSM();
    }

    public void InitAIFSM() { }

    public override Type GetMappingState(Type type) => type switch
    {
        _ when type == typeof(GameUnitStateIn) => typeof(UnitNPCStateIn),
        _ when type == typeof(GameUnitStateReady) => typeof(UnitNPCStateReady),
        _ when type == typeof(GameUnitStateWork) => typeof(UnitNPCStateWork),
        _ => type,
    };

    /// <summary>No work order: the visitor has no floor.</summary>
    public override void OnUnitTouch()
    {
        Send(EventName.Unit.Look);
        touchCallback?.Invoke();
    }

    /// <summary>Shows on the visitor's figure whether an exchange is open.</summary>
    public static void SetOpen(GameUnit unit, bool isOpen)
    {
        if (unit.SceneObject.GetInChildren<HeartVisitor>(includeInactive: true) is { } visitor)
            visitor.IsWorking = isOpen;
    }

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitNPCModel>()!;
        View ??= SceneObject.Get<UnitNPCView>()!;
    }
}

public sealed class UnitNPCModel : GameUnitModel;

public sealed class UnitNPCView : GameUnitView;

/// <summary>The visitor's arrival: as long as a unit's, and then it stands by without asking any floor.</summary>
public sealed class UnitNPCStateIn : GameUnitState
{
    public override int Priority => GameUnitStatePriority.In;

    public override int PriorityMask => GameUnitStatePriority.InMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.SetAnimation<GameUnitAnimationStateIn>();

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (elapsedTime > GameUnitStateIn.Seconds)
            Owner.SetStateImmediately<GameUnitStateReady>(null);
    }
}

/// <summary>The visitor at rest: its heart bubble goes away.</summary>
public sealed class UnitNPCStateReady : GameUnitStateReady
{
    public override void OnEnter()
    {
        base.OnEnter();
        UnitNPC.SetOpen(Owner, false);
    }
}

/// <summary>The visitor open for an exchange: it waves under its heart bubble.</summary>
public sealed class UnitNPCStateWork : GameUnitStateWork
{
    public override void OnEnter()
    {
        base.OnEnter();
        UnitNPC.SetOpen(Owner, true);
    }
}
