namespace Zentrik;

/// <summary>
/// What the game side and the screen side share: one main state, any number of sub-states, both stepped every frame,
/// and the sending of messages to them. Until the component has woken, every request does nothing.
/// </summary>
public abstract class StateManager<TSelf, TSubState> : MonoSingletonWithCreateDontDestory<TSelf>
    where TSelf : StateManager<TSelf, TSubState>, new()
    where TSubState : FiniteState<TSelf>
{
    protected SingleFiniteStateMachine<TSelf>? MainFSM { get; private set; }

    protected MultiFiniteStateMachine<TSelf>? SubFSM { get; private set; }

    protected abstract bool KeepsHistory { get; }

    public static void Send(string msg) => Post(msg, null, isAutoRemove: true);

    /// <summary>Sends one item. A ready parameter set travels as it is, and a null item sends no parameters.</summary>
    public static void Send<T1>(string msg, T1 item1) => Post(msg, EventParam.FromItem(item1), isAutoRemove: true);

    public static void Send<T1, T2>(string msg, T1 item1, T2 item2) =>
        Post(msg, EventParam.Create(item1, item2), isAutoRemove: true);

    public static void Send<T1, T2, T3>(string msg, T1 item1, T2 item2, T3 item3) =>
        Post(msg, EventParam.Create(item1, item2, item3), isAutoRemove: true);

    public void OnEvent(EventMessage? message, bool isAutoRemove = true)
    {
        if (message is null)
            return;

        if (MainFSM is not null && SubFSM is not null)
            Deliver(message, MainFSM, SubFSM.CurrentStates);

        if (isAutoRemove)
            message.Remove();
    }

    public void SetNextState<T>(IEventParam? stateParams = null)
        where T : FiniteState<TSelf> => MainFSM?.SetNextState(typeof(T), stateParams);

    public void SetNextStateImmediately<T>(IEventParam? stateParams = null)
        where T : FiniteState<TSelf> => MainFSM?.SetNextStateImmediately(typeof(T), stateParams);

    /// <summary>Whether the main state is of the class or a derived one, or a sub-state is of exactly the class.</summary>
    public bool IsState(Type type) => MainFSM?.IsCurrentState(type) == true || SubFSM?.IsCurrentState(type) == true;

    public bool IsState<T>()
        where T : FiniteState<TSelf> => IsState(typeof(T));

    public TSubState? GetSubState(Type type) => SubFSM?.GetCurrState(type) as TSubState;

    public T? GetSubState<T>()
        where T : TSubState => GetSubState(typeof(T)) is T state ? state : default;

    public TSubState? AddSubState(Type type, IEventParam? stateParams = null) =>
        SubFSM?.SetNextState(type, stateParams) as TSubState;

    public T? AddSubState<T>(IEventParam? stateParams = null)
        where T : TSubState => AddSubState(typeof(T), stateParams) is T state ? state : default;

    public TSubState? AddSubStateImmediately(Type type, IEventParam? stateParams = null) =>
        SubFSM?.SetNextStateImmediately(type, stateParams) as TSubState;

    public T? AddSubStateImmediately<T>(IEventParam? stateParams = null)
        where T : TSubState => AddSubStateImmediately(typeof(T), stateParams) is T state ? state : default;

    public void RemoveSubState(Type type) => SubFSM?.SetRemoveState(type);

    public void RemoveSubState<T>()
        where T : TSubState => RemoveSubState(typeof(T));

    public void RemoveSubState(TSubState? state) => SubFSM?.SetRemoveState(state);

    public abstract void RemoveSubStateImmediately(Type type);

    public void RemoveSubStateImmediately<T>()
        where T : TSubState => RemoveSubStateImmediately(typeof(T));

    public void RemoveSubStateImmediately(TSubState? state) => SubFSM?.SetRemoveStateImmediately(state);

    /// <summary>Delivers a message from the pool. A send never brings the manager into being.</summary>
    protected static EventMessage? Post(string msg, IEventParam? inParams, bool isAutoRemove)
    {
        if (!IsValid)
            return null;

        var message = EventMessageManager.CreateMessage(msg, inParams);
        Instance.OnEvent(message, isAutoRemove);
        return message;
    }

    protected abstract void Deliver(
        EventMessage message, SingleFiniteStateMachine<TSelf> main, List<FiniteState<TSelf>> subStates);

    protected override void OnWake()
    {
        base.OnWake();
        MainFSM = new((TSelf)this, KeepsHistory);
        SubFSM = new((TSelf)this);
    }

    protected override void Update()
    {
        MainFSM?.Update();
        SubFSM?.Update();
    }

    protected override void LateUpdate()
    {
        MainFSM?.LateUpdate();
        SubFSM?.LateUpdate();
    }
}
