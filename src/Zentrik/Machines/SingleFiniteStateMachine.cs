namespace Zentrik;

/// <summary>A machine with one current state that can, when asked to, remember the states it left.</summary>
public class SingleFiniteStateMachine<T>(T owner, bool rollback = false) : OneStateMachine<T>(owner)
{
    public Stack<ChangeStateInfo> StateInfoStack { get; } = new();

    public bool IsRunRollback { get; private set; }

    public bool UsedRollback { get; } = rollback;

    public override FiniteState<T>? SetNextState(Type type, IEventParam? stateParams = null)
    {
        IsRunRollback = false;
        return Request(type, stateParams, immediately: false);
    }

    public override FiniteState<T>? SetNextStateImmediately(Type type, IEventParam? stateParams = null)
    {
        IsRunRollback = false;
        return Request(type, stateParams, immediately: true);
    }

    public override FiniteState<T>? SetNextStateImmediatelyWithoutOnEnter(Type type, IEventParam? stateParams = null)
    {
        IsRunRollback = false;
        return Request(type, stateParams, immediately: true, skipOnEnter: true);
    }

    /// <summary>
    /// Whether a state of the class may interrupt the current one. The object asked is used up, be it the pooled or
    /// the pending one, so the request that follows usually enters a fresh state.
    /// </summary>
    public bool CanPriority(Type type)
    {
        if (GetState(type) is not { } candidate)
            return false;

        return candidate.Priority == 0 || CurrentState is null || (CurrentState.PriorityMask & candidate.Priority) != 0;
    }

    /// <summary>
    /// A request that passes only when the asked class may interrupt the current state; the machine then enters
    /// <paramref name="mapped"/>, the owner's own class for it.
    /// </summary>
    public FiniteState<T>? RequestState(Type type, Type mapped, IEventParam? stateParams, bool immediately) =>
        !CanPriority(type) ? null : immediately ? SetNextStateImmediately(mapped, stateParams) : SetNextState(mapped, stateParams);

    public override Type? GetPrevState() => StateInfoStack.TryPeek(out var info) ? info.StateType : null;

    public override bool Rollback(bool immediately)
    {
        if (!StateInfoStack.TryPop(out var info))
            return false;

        IsRunRollback = true;
        Request(info.StateType, info.StateParams, immediately);
        return true;
    }

    protected override void BeforeExit(FiniteState<T> state)
    {
        if (UsedRollback && !IsRunRollback)
            StateInfoStack.Push(state.GenerateChangeStateInfo());
    }

    protected override void AfterChange() => IsRunRollback = false;
}
