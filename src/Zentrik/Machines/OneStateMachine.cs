namespace Zentrik;

/// <summary>What the machines with one current and at most one pending state share; they differ in their history.</summary>
public abstract class OneStateMachine<T>(T owner) : FiniteStateMachine<T>(owner)
{
    private bool isLeaving;

    public FiniteState<T>? CurrentState { get; private set; }

    public FiniteState<T>? NextState { get; private set; }

    public override bool IsCurrentState(Type type) => type.IsInstanceOfType(CurrentState);

    public override bool IsNextState(Type type) => type.IsInstanceOfType(NextState);

    public override bool IsPreState(Type type) => GetPrevState() == type;

    public Type? GetNextState() => NextState?.GetType();

    /// <summary>The class of the newest history entry.</summary>
    public abstract Type? GetPrevState();

    /// <summary>Leaves the current state and forgets it and the pending one. The history stays.</summary>
    public override void Clear()
    {
        if (!isLeaving && CurrentState is { } current)
            Leave(current);

        CurrentState = null;
        NextState = null;
    }

    public override void Update()
    {
        ChangeState();
        CurrentState?.OnUpdate();
    }

    public override void LateUpdate() => CurrentState?.OnLateUpdate();

    public override void FixedUpdate() => CurrentState?.OnFixedUpdate();

    public override void DebugDraw() => CurrentState?.OnDebugDraw();

    public override void DebugDisplay() => CurrentState?.OnDebugDisplay();

    protected virtual void BeforeExit(FiniteState<T> state) { }

    protected virtual void BeforeEnter(FiniteState<T> state) { }

    protected abstract void AfterChange();

    /// <summary>Takes an object of the class from the pool, else out of the pending slot, else makes one.</summary>
    protected FiniteState<T>? GetState(Type type)
    {
        if (TakeStored(type) is { } stored)
            return stored;

        if (NextState?.GetType() != type)
            return CreateState(type);

        var pending = NextState;
        NextState = null;
        return pending;
    }

    protected FiniteState<T>? Request(Type type, IEventParam? stateParams, bool immediately, bool skipOnEnter = false)
    {
        if (GetState(type) is not { } state)
            return null;

        if (skipOnEnter)
            state.IsOnEnter = false;

        NextState = state;
        state.SetParams(stateParams);
        if (immediately)
            ChangeState();

        return state;
    }

    private void ChangeState()
    {
        // A request made by an exit hook only replaces the pending state: the change under way enters it.
        if (NextState is null || isLeaving)
            return;

        if (CurrentState is { } left)
        {
            BeforeExit(left);
            Leave(left);
            StoredStates.Add(left);
        }

        CurrentState = NextState;
        NextState = null;
        if (CurrentState is { } entered)
        {
            BeforeEnter(entered);
            Enter(entered);
        }

        AfterChange();
    }

    private void Leave(FiniteState<T> state)
    {
        isLeaving = true;
        try
        {
            state.OnExit();
        }
        finally
        {
            isLeaving = false;
        }
    }
}
