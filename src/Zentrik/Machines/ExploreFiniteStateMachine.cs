namespace Zentrik;

/// <summary>
/// A machine with one current state and a list of the states entered, so that a state laid on top can be dropped
/// again for the one beneath. "Set" restarts the list, "Add" extends it, "AddSingle" moves a class to its end.
/// </summary>
public class ExploreFiniteStateMachine<T>(T owner) : OneStateMachine<T>(owner)
{
    /// <summary>The states entered, oldest first; the last describes the current one.</summary>
    public List<ChangeStateInfo> StateInfoList { get; } = [];

    public bool IsRunPush { get; private set; }

    public override FiniteState<T>? SetNextState(Type type, IEventParam? stateParams = null)
    {
        StateInfoList.Clear();
        return AddNextState(type, stateParams);
    }

    public override FiniteState<T>? SetNextStateImmediately(Type type, IEventParam? stateParams = null)
    {
        StateInfoList.Clear();
        return AddNextStateImmediately(type, stateParams);
    }

    public override FiniteState<T>? SetNextStateImmediatelyWithoutOnEnter(Type type, IEventParam? stateParams = null)
    {
        StateInfoList.Clear();
        return AddNextStateImmediatelyWithoutOnEnter(type, stateParams);
    }

    public FiniteState<T>? AddNextState(Type type, IEventParam? stateParams = null) =>
        Push(type, stateParams, immediately: false);

    public FiniteState<T>? AddNextStateImmediately(Type type, IEventParam? stateParams = null) =>
        Push(type, stateParams, immediately: true);

    public FiniteState<T>? AddNextStateImmediatelyWithoutOnEnter(Type type, IEventParam? stateParams = null) =>
        Push(type, stateParams, immediately: true, skipOnEnter: true);

    public FiniteState<T>? AddSingleNextState(Type type, IEventParam? stateParams = null)
    {
        Forget(type);
        return AddNextState(type, stateParams);
    }

    public FiniteState<T>? AddSingleNextStateImmediately(Type type, IEventParam? stateParams = null)
    {
        Forget(type);
        return AddNextStateImmediately(type, stateParams);
    }

    /// <summary>Drops the oldest entry of the class and enters the newest remaining entry again.</summary>
    public bool Rollback(Type type, bool immediately = false)
    {
        Forget(type);
        if (StateInfoList.Count == 0)
            return false;

        var last = StateInfoList[^1];
        IsRunPush = false;
        Request(last.StateType, last.StateParams, immediately);
        return true;
    }

    public bool RollbackImmediately(Type type) => Rollback(type, immediately: true);

    public override Type? GetPrevState() => StateInfoList.Count > 0 ? StateInfoList[^1].StateType : null;

    protected override void BeforeEnter(FiniteState<T> state)
    {
        if (IsRunPush)
            StateInfoList.Add(state.GenerateChangeStateInfo());
    }

    protected override void AfterChange() => IsRunPush = false;

    private FiniteState<T>? Push(Type type, IEventParam? stateParams, bool immediately, bool skipOnEnter = false)
    {
        IsRunPush = true;
        return Request(type, stateParams, immediately, skipOnEnter);
    }

    private void Forget(Type type)
    {
        for (int i = 0; i < StateInfoList.Count; i++)
        {
            if (StateInfoList[i].StateType == type)
            {
                StateInfoList.RemoveAt(i);
                return;
            }
        }
    }
}
