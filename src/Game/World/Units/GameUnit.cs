namespace Sugarloft.Game;

/// <summary>
/// An animated figure of the area: a main machine whose states refuse requests by priority, asked for by their generic kind
/// and mapped to the unit's own. A message reaches the current state first, then the unit, then its event states.
/// </summary>
public class GameUnit : GameActor, IUnit, IUnitAnimationReceiver
{
    public SingleFiniteStateMachine<GameUnit>? StateFSM;

    public override GameActorModel? ActorModel => UnitModel;

    public override GameActorView? ActorView => UnitView;

    public virtual GameUnitView? UnitView => null;

    public virtual GameUnitModel? UnitModel => null;

    public virtual string Key => UnitModel?.unitData?.key ?? string.Empty;

    public virtual string guid => UnitModel?.unitData?.guid ?? string.Empty;

    public string BusinessKey => UnitModel?.unitData?.businessKey ?? string.Empty;

    public override void OnEnter(IData? actorData)
    {
        base.OnEnter(actorData);
        AddUnit();
    }

    public override void OnExit()
    {
        base.OnExit();
        DespawnUnit();
    }

    public virtual void AddUnit() => UnitManager.Instance.AddUnit(this);

    public virtual void DespawnUnit() => PoolManager.ActorPool?.Despawn(this);

    public virtual void OnAnimationEvent(UnitAnimationEventType type, string parameter)
    {
        if (type == UnitAnimationEventType.Face)
            Send(EventName.Unit.OnAnimationEventFace, parameter);
    }

    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        StateFSM = new SingleFiniteStateMachine<GameUnit>(this, rollback: false);
        InitStateFSM();
    }

    public override void OnExitFSM()
    {
        base.OnExitFSM();
        StateFSM = null;
    }

    public override void ClearFSM()
    {
        base.ClearFSM();
        StateFSM?.Clear();
    }

    public override void UpdateFSM()
    {
        base.UpdateFSM();
        StateFSM?.Update();
    }

    public override void LateUpdateFSM()
    {
        base.LateUpdateFSM();
        StateFSM?.LateUpdate();
    }

    public override void FixedUpdateFSM()
    {
        base.FixedUpdateFSM();
        StateFSM?.FixedUpdate();
    }

    public virtual void InitStateFSM() => SetStateImmediately<GameUnitStateIn>(null);

    /// <summary>The generic state's priority decides, also where the unit maps it to its own class.</summary>
    public virtual GameUnitState? SetState(Type type, IEventParam? parameters)
    {
        if (StateFSM is not { } machine || !machine.CanPriority(type))
            return null;
        return machine.SetNextState(GetMappingState(type), parameters) as GameUnitState;
    }

    public virtual GameUnitState? SetStateImmediately(Type type, IEventParam? parameters)
    {
        if (StateFSM is not { } machine || !machine.CanPriority(type))
            return null;
        return machine.SetNextStateImmediately(GetMappingState(type), parameters) as GameUnitState;
    }

    public virtual GameUnitState? SetForceStateImmediately(Type type, IEventParam? parameters) =>
        StateFSM?.SetNextStateImmediately(GetMappingState(type), parameters) as GameUnitState;

    public virtual Type GetMappingState(Type type) => type;

    public GameUnitState? SetState<T>(IEventParam? parameters)
        where T : GameUnitState => SetState(typeof(T), parameters);

    public GameUnitState? SetStateImmediately<T>(IEventParam? parameters)
        where T : GameUnitState => SetStateImmediately(typeof(T), parameters);

    public bool IsCurrentState<T>()
        where T : GameUnitState => StateFSM?.CurrentState is { } state && state.GetType() == GetMappingState(typeof(T));

    public GameUnitState? GetCurrentState() => StateFSM?.CurrentState as GameUnitState;

    public bool IsPreserveNextState() => StateFSM is { CurrentState: not null, NextState: not null };

    public bool IsValidFSM() => StateFSM is not null;

    public virtual void StopMove() { }

    /// <summary>Turns toward the horizontal heading, easing in over a few frames.</summary>
    public void OnRotate(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
            return;
        var heading = new Vector3(direction.X, 0, direction.Z);
        if (heading.LengthSquared() < 1e-10f)
            return;
        var look = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0, 0);
        SceneObject.Rotation = Quaternion.Slerp(SceneObject.Rotation, look, Math.Clamp(10 * Time.Delta, 0, 1));
    }

    /// <summary>A tap on the unit: a work order for its floor.</summary>
    public virtual void OnUnitTouch()
    {
        Send(EventName.Unit.Look);
        if (UnitModel?.MyBusinessData is { } data)
            Business.SendWorkOrder(data.key);
    }

    public override void Send(EventMessage? message, bool autoRemove)
    {
        if (message is not null && StateFSM?.CurrentState is GameUnitState state)
            state.OnEvent(message);
        base.Send(message, autoRemove);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Unit.Work when StateFSM?.CurrentState is not GameUnitStateWork:
                SetStateImmediately<GameUnitStateWork>(null);
                break;
            case EventName.Unit.Ready when StateFSM?.CurrentState is not GameUnitStateReady:
                SetStateImmediately<GameUnitStateReady>(null);
                break;
            case EventName.Unit.Import:
                UnitModel?.ImportItem();
                UnitView?.ImportItem();
                break;
            case EventName.Unit.Export:
                UnitModel?.ExportItem();
                UnitView?.ExportItem();
                break;
        }
    }

    void IUnit.OnExit() => OnExit();
}
