/*
 * Ties a unit's life, messages and updates to its two state machines. OnEnterFSM builds both
 * machines and asks for the first state; the update methods then drive the main machine ahead of
 * the animation machine. Send lets the current state see a message first, and OnEvent turns known
 * messages into state requests, event states or calls on the model and view. Model, view and
 * machines may each be null, in which case the keys fall back to empty strings, positions to the
 * object's own place, and requests do nothing.
 */
namespace Sugarloft.Game;

/// <summary>
/// An animated figure of the area: a main machine whose states refuse requests by priority, asked for by their generic kind
/// and mapped to the unit's own, and an animation machine whose states tell the skin what to play. A message reaches the
/// current state first, then the unit, then its event states.
/// </summary>
public partial class GameUnit : GameActor, IUnit, IUnitAnimationReceiver
{
    /// <summary>
    /// Null until OnEnterFSM and again after OnExitFSM; ClearFSM empties the machine but keeps the
    /// object, so IsValidFSM stays true after a clear.
    /// </summary>
    public SingleFiniteStateMachine<GameUnit>? StateFSM;
    public ExploreFiniteStateMachine<GameUnit>? AnimationFSM;

    public override GameActorModel? ActorModel => UnitModel;

    public override GameActorView? ActorView => UnitView;

    public virtual GameUnitView? UnitView => null;

    public virtual GameUnitModel? UnitModel => null;

    public virtual string Key => UnitModel?.unitData?.key ?? string.Empty;

    public virtual string guid => UnitModel?.unitData?.guid ?? string.Empty;

    public string BusinessKey => UnitModel?.unitData?.businessKey ?? string.Empty;

    public Vector3 UIPosition => GetPosition(UnitPointType.UI);

    public Vector3 HeadPosition => GetPosition(UnitPointType.Head);

    public Vector3 CenterPosition => GetPosition(UnitPointType.Center);

    public Vector3 GroundPosition => GetPosition(UnitPointType.Ground);

    public override void OnEnter(IData? actorData)
    {
        base.OnEnter(actorData);
        AddUnit();
        UnitView?.SetAnimationReceiver(this);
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
        AnimationFSM = new ExploreFiniteStateMachine<GameUnit>(this);
        // Both machines must exist by now: the first state asks for its animation on entry, and a
        // null AnimationFSM would drop that request silently.
        InitStateFSM();
        InitCtrlFSM();
    }

    public override void OnExitFSM()
    {
        base.OnExitFSM();
        StateFSM = null;
        AnimationFSM = null;
    }

    /// <summary>The current state leaves; the animation machine is dropped without its state leaving.</summary>
    public override void ClearFSM()
    {
        base.ClearFSM();
        StateFSM?.Clear();
        AnimationFSM = null;
    }

    public override void UpdateFSM()
    {
        base.UpdateFSM();
        // The main machine runs first, so an animation its state adds with AddAnimation during
        // this update can start in the same frame.
        StateFSM?.Update();
        AnimationFSM?.Update();
    }

    public override void LateUpdateFSM()
    {
        base.LateUpdateFSM();
        StateFSM?.LateUpdate();
        AnimationFSM?.LateUpdate();
    }

    public override void FixedUpdateFSM()
    {
        base.FixedUpdateFSM();
        StateFSM?.FixedUpdate();
        AnimationFSM?.FixedUpdate();
    }

    public virtual void InitStateFSM() => SetStateImmediately<GameUnitStateIn>(null);

    public virtual void InitCtrlFSM() { }

    public virtual void OnControl() { }

    public virtual void OnControlEnd() { }

    public virtual void OnBooster() { }

    public virtual void OnInvincible() { }

    /// <summary>A tap on the unit: it looks at the player, and its floor has a work order as from a tap on the floor.</summary>
    public virtual void OnUnitTouch()
    {
        Send(EventName.Unit.Look);
        if (UnitModel?.MyBusinessData is { } data)
            Business.SendWorkOrder(data.key);
    }

    public Vector3 GetPosition(UnitPointType type) => UnitView is { } view ? view.GetOffsetPosition(type) : SceneObject.Position;

    public override void Send(EventMessage? message, bool autoRemove)
    {
        // A state that switches the machine here changes what the checks in OnEvent then find.
        if (message is not null && StateFSM?.CurrentState is GameUnitState state)
            state.OnEvent(message);
        base.Send(message, autoRemove);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Unit.Look:
                // Looking runs as an event state beside the main machine, so the current work or
                // rest is not left.
                AddSingleEvent<GameUnitEventLook>(null);
                break;
            // The guard keeps a unit already at work, in this state or a subclass of it, from
            // starting over; priority can still refuse the request.
            case EventName.Unit.Work when StateFSM?.CurrentState is not GameUnitStateWork:
                SetStateImmediately<GameUnitStateWork>(null);
                break;
            case EventName.Unit.Ready when StateFSM?.CurrentState is not GameUnitStateReady:
                SetStateImmediately<GameUnitStateReady>(null);
                break;
            // A message without a state type matches neither this case nor the forced one, and the
            // switch does nothing with it.
            case EventName.Unit.StateChange when StateChangeOf(message) is { } change:
                SetStateImmediately(change.Type, change.Parameters);
                break;
            case EventName.Unit.ForceStateChange when StateChangeOf(message) is { } change:
                SetForceStateImmediately(change.Type, change.Parameters);
                break;
            case EventName.Unit.WorkEffect:
                UnitView?.OnWorkEffect();
                break;
            case EventName.Unit.Import:
                // The model goes first, so a view that reads it finds what the import changed.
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

    /// <summary>
    /// Tries the pair before the lone type: a type with parameters keeps them, a type alone gives
    /// that type and null, and anything else gives null, which fails the case guard.
    /// </summary>
    private static (Type Type, IEventParam? Parameters)? StateChangeOf(EventMessage message)
    {
        if (message.InParams.TryCast<Type, IEventParam>(out var type, out var parameters))
            return (type, parameters);
        return message.InParams.TryCast<Type>(out var alone) ? (alone, null) : null;
    }
}
