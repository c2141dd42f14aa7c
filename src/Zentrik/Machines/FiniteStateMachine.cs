/*
 * Supplies the pool and the creation and entry steps that the concrete machines build on. Its
 * public operations do nothing or answer null, false or -1, and a derived machine overrides those
 * that suit it. A derived machine typically tries TakeStored, falls back to CreateState, and later
 * passes the state to Enter.
 */
namespace Zentrik;

/// <summary>
/// Owns state objects, addresses them by class and pools the ones that left. A machine ignores the requests that
/// make no sense for its kind.
/// </summary>
public class FiniteStateMachine<T>(T owner)
{
    public T Owner { get; } = owner;

    /// <summary>The states that left and wait for the next request of their exact class.</summary>
    public List<FiniteState<T>> StoredStates { get; } = [];

    public virtual void Clear() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    public virtual void FixedUpdate() { }

    public virtual void DebugDraw() { }

    public virtual void DebugDisplay() { }

    public virtual FiniteState<T>? SetNextState(Type type, IEventParam? stateParams = null) => null;

    public virtual FiniteState<T>? SetNextStateImmediately(Type type, IEventParam? stateParams = null) => null;

    public virtual FiniteState<T>? SetNextStateImmediatelyWithoutOnEnter(Type type, IEventParam? stateParams = null) => null;

    public virtual void SetRemoveState(FiniteState<T>? state, bool isWarnning = true) { }

    public virtual void SetRemoveState(Type type, bool isWarnning = true) { }

    public virtual void SetRemoveStateImmediately(FiniteState<T>? state) { }

    public virtual void AddState(FiniteState<T> state) { }

    public virtual FiniteState<T>? GetCurrState(Type type) => null;

    public virtual bool IsCurrentState(Type type) => false;

    public virtual bool IsNextState(Type type) => false;

    public virtual bool IsPreState(Type type) => false;

    public virtual int GetStateIndex(Type type) => -1;

    public virtual bool Rollback(bool immediately) => false;

    /// <summary>
    /// Compares exact classes, so a state derived from the asked type does not match. The lowest
    /// index wins when several do.
    /// </summary>
    protected static int IndexOfClass(List<FiniteState<T>> states, Type type)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].GetType() == type)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// A cleared IsOnEnter skips the hook for one entry only, because the base OnReset sets it
    /// again afterwards.
    /// </summary>
    protected static void Enter(FiniteState<T> state)
    {
        if (state.IsOnEnter)
            state.OnEnter();

        state.OnReset();
    }

    /// <summary>
    /// The state leaves the pool before it is returned, so two requests in a row cannot receive the
    /// same object.
    /// </summary>
    protected FiniteState<T>? TakeStored(Type type)
    {
        int index = IndexOfClass(StoredStates, type);
        if (index < 0)
            return null;

        var state = StoredStates[index];
        StoredStates.RemoveAt(index);
        return state;
    }

    /// <summary>
    /// Gives null when the class is not a FiniteState of this owner type, and throws when it has no
    /// public parameterless constructor. Init runs only here, so a pooled state keeps the machine
    /// it was made with.
    /// </summary>
    protected FiniteState<T>? CreateState(Type type)
    {
        var state = Activator.CreateInstance(type) as FiniteState<T>;
        state?.Init(this);
        return state;
    }
}
