/*
 * Runs several states side by side and moves each between the queue, the active list and the pool.
 * SetNextState and SetRemoveState only queue; Update then applies removals, applies additions and
 * runs OnUpdate. The "Immediately" variants act within the call. Hooks may call back into the
 * machine, so lists are changed before or after hooks in a deliberate order. The isIdle flag must
 * be cleared wherever a state is queued or activated, or the updates will pass it over.
 */
namespace Zentrik;

/// <summary>
/// A machine with any number of concurrent states. Deferred requests are applied at the start of the next update,
/// removals first.
/// </summary>
public class MultiFiniteStateMachine<T>(T owner) : FiniteStateMachine<T>(owner)
{
    public List<FiniteState<T>> CurrentStates { get; } = [];

    public List<FiniteState<T>> NextStates { get; } = [];

    public List<FiniteState<T>> RemoveStates { get; } = [];

    // Hooks change the three lists above, so every pass walks one of these copies; they are kept to spare allocations.
    public List<FiniteState<T>> CurrentTempStates { get; } = [];

    public List<FiniteState<T>> NextTempStates { get; } = [];

    public List<FiniteState<T>> RemoveTempStates { get; } = [];

    // Most machines, a screen's popups above all, hold nothing most of the time; one that has held nothing since its last
    // update passes over its hooks without looking into its lists.
    private bool isIdle = true;

    /// <summary>
    /// Each call queues a separate object, so two requests for one class before an update lead to
    /// two active states. Parameters are set now, not on entry.
    /// </summary>
    public override FiniteState<T>? SetNextState(Type type, IEventParam? stateParams = null)
    {
        if (GetState(type) is not { } state)
            return null;

        state.SetParams(stateParams);
        NextStates.Add(state);
        isIdle = false;
        return state;
    }

    public override FiniteState<T>? SetNextStateImmediately(Type type, IEventParam? stateParams = null) =>
        AddAtOnce(type, stateParams, skipOnEnter: false);

    public override FiniteState<T>? SetNextStateImmediatelyWithoutOnEnter(Type type, IEventParam? stateParams = null) =>
        AddAtOnce(type, stateParams, skipOnEnter: true);

    public override void SetRemoveState(FiniteState<T>? state, bool isWarnning = true)
    {
        if (state is null || StoredStates.Contains(state))
            return;

        // A queued state never entered, so it goes straight to the pool without OnExit. Any other
        // is queued for removal once, however often it is asked for.
        if (NextStates.Remove(state))
            Store(state);
        else if (!RemoveStates.Contains(state))
        {
            RemoveStates.Add(state);
            isIdle = false;
        }
    }

    public override void SetRemoveState(Type type, bool isWarnning = true)
    {
        // Walking the live list works because SetRemoveState only queues and leaves CurrentStates
        // untouched.
        foreach (var state in CurrentStates)
        {
            if (state.GetType() == type)
                SetRemoveState(state, isWarnning);
        }

        CancelAdditions(type);
    }

    public override void SetRemoveStateImmediately(FiniteState<T>? state)
    {
        if (state is null)
            return;

        // The state leaves the list before OnExit, so a repeated removal from inside the hook
        // finds nothing to do. It is pooled only afterwards, so a request made by the hook cannot
        // pick up the object that is still leaving.
        if (CurrentStates.Remove(state))
        {
            state.OnExit();
            Store(state);
        }
        else if (NextStates.Remove(state))
        {
            Store(state);
        }
    }

    public virtual void SetRemoveStateImmediately(Type type)
    {
        for (int i = CurrentStates.Count - 1; i >= 0; i--)
        {
            // An exit hook may remove further states, so the index is checked again. With three
            // states, if the exit at index 2 removes the other two, index 1 is already past the
            // end.
            if (i < CurrentStates.Count && CurrentStates[i].GetType() == type)
                SetRemoveStateImmediately(CurrentStates[i]);
        }

        CancelAdditions(type);
    }

    /// <summary>The first queued, else active, state of the class or a derived one, unless it is about to leave.</summary>
    public override FiniteState<T>? GetCurrState(Type type)
    {
        // Derived classes count here, whereas IsCurrentState and IsNextState match the exact
        // class.
        var state = FirstOfKind(NextStates, type) ?? FirstOfKind(CurrentStates, type);
        return state is not null && RemoveStates.Contains(state) ? null : state;
    }

    public override bool IsCurrentState(Type type) => GetStateIndex(type) >= 0;

    public bool IsCurrentState(FiniteState<T> state) => CurrentStates.Contains(state);

    public override bool IsNextState(Type type) => IndexOfClass(NextStates, type) >= 0;

    public override int GetStateIndex(Type type) => IndexOfClass(CurrentStates, type);

    public override void Clear()
    {
        // The copy is needed because each removal changes CurrentStates. Additions still queued,
        // including those requested by these exit hooks, are then pooled without being entered.
        foreach (var state in CurrentStates.ToArray())
            SetRemoveStateImmediately(state);

        StoredStates.AddRange(NextStates);
        NextStates.Clear();
        RemoveStates.Clear();
    }

    public override void Update()
    {
        if (isIdle)
            return;

        // A state requested by an exit hook still enters in this update, and gets its first
        // OnUpdate in it too. One queued by OnEnter or OnUpdate waits for the next update.
        ApplyRemovals();
        ApplyAdditions();
        Pass(static state => state.OnUpdate());
        // Computed after the hooks, so that requests they queued keep the machine awake.
        isIdle = CurrentStates.Count == 0 && NextStates.Count == 0 && RemoveStates.Count == 0;
    }

    public override void LateUpdate()
    {
        if (!isIdle)
            Pass(static state => state.OnLateUpdate());
    }

    public override void FixedUpdate()
    {
        if (!isIdle)
            Pass(static state => state.OnFixedUpdate());
    }

    /// <summary>
    /// The debug passes walk the live list, and List.ForEach throws if it changes meanwhile, so
    /// debug hooks must not add or remove active states.
    /// </summary>
    public override void DebugDraw() => CurrentStates.ForEach(static state => state.OnDebugDraw());

    public override void DebugDisplay() => CurrentStates.ForEach(static state => state.OnDebugDisplay());

    protected virtual FiniteState<T>? GetState(Type type) => TakeStored(type) ?? CreateState(type);

    private static FiniteState<T>? FirstOfKind(List<FiniteState<T>> states, Type type)
    {
        foreach (var state in states)
        {
            if (type.IsInstanceOfType(state))
                return state;
        }

        return null;
    }

    private static void Copy(List<FiniteState<T>> from, List<FiniteState<T>> to)
    {
        to.Clear();
        to.AddRange(from);
    }

    private FiniteState<T>? AddAtOnce(Type type, IEventParam? stateParams, bool skipOnEnter)
    {
        if (GetState(type) is not { } state)
            return null;

        if (skipOnEnter)
            state.IsOnEnter = false;

        state.SetParams(stateParams);
        // SetParams can be overridden and may already have asked for this state's removal; such a
        // state must not enter.
        if (!StoredStates.Contains(state) && !RemoveStates.Contains(state))
            Activate(state);

        return state;
    }

    private void Activate(FiniteState<T> state)
    {
        // Listed before Enter, so OnEnter already finds its own state among the current ones.
        CurrentStates.Add(state);
        isIdle = false;
        Enter(state);
    }

    private void Store(FiniteState<T> state)
    {
        // A removal still queued for it would run its exit hook again and pool it twice.
        RemoveStates.Remove(state);
        StoredStates.Add(state);
    }

    private void CancelAdditions(Type type)
    {
        // Backwards, so that RemoveAt does not shift entries yet to be checked.
        for (int i = NextStates.Count - 1; i >= 0; i--)
        {
            if (NextStates[i].GetType() != type)
                continue;

            Store(NextStates[i]);
            NextStates.RemoveAt(i);
        }
    }

    private void ApplyRemovals()
    {
        if (RemoveStates.Count == 0)
            return;

        Copy(RemoveStates, RemoveTempStates);
        RemoveStates.Clear();
        // Three separate passes: all leaving states are off the list before any exit hook runs,
        // and none is pooled until every hook has run. A hook thus sees none of them as current
        // and cannot be given one of them for a new request.
        foreach (var state in RemoveTempStates)
            CurrentStates.Remove(state);

        foreach (var state in RemoveTempStates)
            state.OnExit();

        foreach (var state in RemoveTempStates)
            Store(state);

        RemoveTempStates.Clear();
    }

    private void ApplyAdditions()
    {
        if (NextStates.Count == 0)
            return;

        Copy(NextStates, NextTempStates);
        // Emptied before the states enter, so requests from their OnEnter hooks collect for the
        // next update instead of being lost.
        NextStates.Clear();
        foreach (var state in NextTempStates)
            Activate(state);

        NextTempStates.Clear();
    }

    private void Pass(Action<FiniteState<T>> hook)
    {
        // A lone state is held in a local as surely as in a copy, and most machines have one state or none.
        if (CurrentStates.Count <= 1)
        {
            if (CurrentStates.Count == 1)
                hook(CurrentStates[0]);
            return;
        }

        // The copy fixes who is called: a state added during the pass waits for the next one, and
        // a state removed during it still gets this call.
        Copy(CurrentStates, CurrentTempStates);
        for (int i = 0; i < CurrentTempStates.Count; i++)
            hook(CurrentTempStates[i]);

        CurrentTempStates.Clear();
    }
}
