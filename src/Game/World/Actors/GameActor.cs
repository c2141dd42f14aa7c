/*
 * Ties an actor's model, view and event states into one life. OnEnter starts the model, then the
 * view, then a fresh state machine; OnExit ends them in the same order and drops the machine. In
 * between, the engine's Update and FixedUpdate step the machine, and Send delivers messages.
 * States are added and removed through the event methods, which do nothing or give null or false
 * while there is no machine.
 */
namespace Sugarloft.Game;

/// <summary>
/// An actor with a model, a view and an event machine, stepped every frame. A message reaches the actor's own handler first,
/// then its running event states from the newest to the oldest.
/// </summary>
public abstract class GameActor : Actor
{
    /// <summary>
    /// Null until OnEnter and again after OnExit, so calls that reach the machine must allow for
    /// null.
    /// </summary>
    public MultiFiniteStateMachine<GameActor>? EventFSM;

    public abstract GameActorModel? ActorModel { get; }

    public abstract GameActorView? ActorView { get; }

    public virtual void OnEnter(IData? actorData)
    {
        ActorModel?.OnEnter(actorData);
        // The view is entered with the model, so it comes second, and an actor without a model
        // never has its view entered here.
        if (ActorModel is { } model)
            ActorView?.OnEnter(model);
        // Comes last, so that states added from here on find the model and view already entered.
        OnEnterFSM();
    }

    public virtual void OnExit()
    {
        ActorModel?.OnExit();
        ActorView?.OnExit();
        OnExitFSM();
    }

    public virtual void OnFixedUpdate() => FixedUpdateFSM();

    public virtual void OnUpdate() => UpdateFSM();

    public virtual void OnEvent(EventMessage message) { }

    /// <summary>
    /// Delivers one message to the actor and its running states. With autoRemove false the message
    /// is not removed here and can still be used after the call; a null message is ignored.
    /// </summary>
    public virtual void Send(EventMessage? message, bool autoRemove)
    {
        if (message is null)
            return;

        OnEvent(message);

        // Read afresh each step: a state may remove itself at once while it handles the message.
        if (EventFSM is { } machine)
        {
            // Walks from the end, so a state that removes itself does not shift those still to be
            // visited, and a state appended during the walk does not get this message.
            for (var i = machine.CurrentStates.Count - 1; i >= 0; i--)
            {
                // Handling may remove several states at once. If three run and the one at 2
                // removes itself and another, the count falls to 1: index 1 is skipped and index 0
                // still gets the message.
                if (i < machine.CurrentStates.Count && machine.CurrentStates[i] is GameActorEventState state)
                    state.OnEvent(message);
            }
        }

        if (autoRemove)
            message.Remove();
    }

    public void Send(string name) => Send(EventMessageManager.CreateMessage(name), autoRemove: true);

    public void SendDontRemove(string name) => Send(EventMessageManager.CreateMessage(name), autoRemove: false);

    public void Send<T1>(string name, T1 t1) => Send(EventMessageManager.CreateMessage(name, EventParam.FromItem(t1)), autoRemove: true);

    public void Send<T1, T2>(string name, T1 t1, T2 t2) =>
        Send(EventMessageManager.CreateMessage(name, EventParam.Create(t1, t2)), autoRemove: true);

    public void Send<T1, T2, T3>(string name, T1 t1, T2 t2, T3 t3) =>
        Send(EventMessageManager.CreateMessage(name, EventParam.Create(t1, t2, t3)), autoRemove: true);

    public virtual void OnEnterFSM() => EventFSM = new MultiFiniteStateMachine<GameActor>(this);

    public virtual void OnExitFSM()
    {
        // Must come before the field is set to null, as ClearFSM reaches the machine through it.
        ClearFSM();
        EventFSM = null;
    }

    public virtual void ClearFSM() => EventFSM?.Clear();

    public virtual void UpdateFSM() => EventFSM?.Update();

    public virtual void LateUpdateFSM() => EventFSM?.LateUpdate();

    public virtual void FixedUpdateFSM() => EventFSM?.FixedUpdate();

    /// <summary>
    /// Gives null when there is no machine or when the machine returns no GameActorEventState.
    /// </summary>
    public GameActorEventState? AddEvent(Type type, IEventParam? parameters) =>
        EventFSM?.SetNextState(type, parameters) as GameActorEventState;

    public T? AddEvent<T>(IEventParam? parameters)
        where T : GameActorEventState => AddEvent(typeof(T), parameters) as T;

    /// <summary>A running state of the type takes the new parameters and keeps its time; otherwise one is added.</summary>
    public GameActorEventState? AddSingleEvent(Type type, IEventParam? parameters)
    {
        if (GetCurrentEvent(type) is { } running)
            return AddSingleEvent(running, parameters);
        return AddEvent(type, parameters);
    }

    public T? AddSingleEvent<T>(IEventParam? parameters)
        where T : GameActorEventState => AddSingleEvent(typeof(T), parameters) as T;

    public GameActorEventState? AddSingleEvent(GameActorEventState state, IEventParam? parameters)
    {
        if (EventFSM is null)
            return null;
        // Only a state that this machine already holds, running or waiting, takes the parameters.
        // Any other is returned as it is, without being opened or added.
        if (EventFSM.CurrentStates.Contains(state) || EventFSM.NextStates.Contains(state))
            state.SetOpen(parameters);
        return state;
    }

    public bool IsContainEvent(Type type) => GetCurrentEvent(type) is not null;

    public GameActorEventState? GetCurrentEvent(Type type) => EventFSM?.GetCurrState(type) as GameActorEventState;

    public void RemoveEvent(GameActorEventState? state, bool isWarnning) => EventFSM?.SetRemoveState(state, isWarnning);

    public void RemoveEvent<T>(bool isWarnning)
        where T : GameActorEventState => EventFSM?.SetRemoveState(typeof(T), isWarnning);

    public void RemoveEventImmediately(GameActorEventState? state) => EventFSM?.SetRemoveStateImmediately(state);

    public void RemoveEventImmediately<T>()
        where T : GameActorEventState => EventFSM?.SetRemoveStateImmediately(typeof(T));

    /// <summary>Queues the removal of every clearable action; plain event states stay.</summary>
    public void ClearEvent()
    {
        if (EventFSM is not { } machine)
            return;

        for (var i = machine.CurrentStates.Count - 1; i >= 0; i--)
        {
            // Both tests must pass: the state is an action, and it agrees to be cleared at this
            // moment.
            if (machine.CurrentStates[i] is GameActorEventAction action && action.CanClear())
                machine.SetRemoveState(action, isWarnning: true);
        }
    }

    /// <summary>
    /// The engine's step goes through the virtual OnUpdate, so an override that leaves out the base
    /// call also stops the event states from updating. The same holds for OnFixedUpdate.
    /// </summary>
    protected override void Update() => OnUpdate();

    protected override void FixedUpdate() => OnFixedUpdate();
}
