/*
 * Drives a floor's work cycle with a state machine that OnEnterFSM creates and OnExitFSM drops;
 * the update methods pass their ticks on to it. Requests by generic kind go to the Type overloads,
 * which run the kind through GetMappingState first, so a subclass can put its own state in place
 * without its callers knowing. While there is no machine, requests do nothing and return null.
 */
namespace Sugarloft.Game;

/// <summary>The floor's work-cycle machine: its states are asked for by their generic kind and mapped to the floor's own.</summary>
public partial class Business
{
    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        StateFSM = new SingleFiniteStateMachine<Business>(this, rollback: false);
        // The machine must exist by now: requests go through a null check on StateFSM, so a
        // starting state asked for earlier would be dropped silently.
        InitStateFSM();
        InitCtrlFSM();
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

    public virtual void InitStateFSM() => SetStateImmediately<BusinessStateReady>(null);

    public virtual void InitCtrlFSM() { }

    public virtual BusinessState? SetState(Type type, IEventParam? parameters) =>
        StateFSM?.RequestState(type, GetMappingState(type), parameters, immediately: false) as BusinessState;

    public virtual BusinessState? SetStateImmediately(Type type, IEventParam? parameters) =>
        StateFSM?.RequestState(type, GetMappingState(type), parameters, immediately: true) as BusinessState;

    /// <summary>
    /// Hands over the mapped type alone, through SetNextStateImmediately; the other two go through
    /// RequestState with both the asked and the mapped type.
    /// </summary>
    public virtual BusinessState? SetForceStateImmediately(Type type, IEventParam? parameters) =>
        StateFSM?.SetNextStateImmediately(GetMappingState(type), parameters) as BusinessState;

    public virtual Type GetMappingState(Type type) => type;

    public BusinessState? SetState<T>(IEventParam? parameters)
        where T : BusinessState => SetState(typeof(T), parameters);

    public BusinessState? SetStateImmediately<T>(IEventParam? parameters)
        where T : BusinessState => SetStateImmediately(typeof(T), parameters);

    /// <summary>
    /// The types must be equal after mapping: a current state that merely derives from the mapped
    /// type gives false, as does a missing machine.
    /// </summary>
    public bool IsCurrentState<T>()
        where T : BusinessState => StateFSM?.CurrentState is { } state && state.GetType() == GetMappingState(typeof(T));

    public BusinessState? GetCurrentState() => StateFSM?.CurrentState as BusinessState;

    public bool IsPreserveNextState() => StateFSM is { CurrentState: not null, NextState: not null };

    public bool IsValidFSM() => StateFSM is not null;

    public bool IsStateMovable() => true;
}
