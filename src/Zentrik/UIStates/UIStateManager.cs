namespace Zentrik;

/// <summary>Drives the screen side of the game: one main UI state and its concurrent layers, each with its popups.</summary>
public class UIStateManager : StateManager<UIStateManager, BaseUISubState>
{
    protected override bool KeepsHistory => true;

    /// <summary>Delivers a message and hands it to the caller, who reads its reply and then removes it.</summary>
    public static EventMessage? SendDontRemove(string msg, IEventParam? inParams = null) =>
        Post(msg, inParams, isAutoRemove: false);

    public BaseUIState? GetCurState() => MainFSM?.CurrentState as BaseUIState;

    public bool IsPopup() => GetCurState()?.CurPopup is not null;

    /// <summary>Unlike on the game side, removal by class waits for the next update.</summary>
    public override void RemoveSubStateImmediately(Type type) => RemoveSubState(type);

    /// <summary>
    /// Hands a message to the newest state first. The list is read live: a state opened by a handler does not hear the
    /// message, and one that moves down because older ones closed hears it again.
    /// </summary>
    internal static void DeliverNewestFirst(EventMessage message, List<FiniteState<UIStateManager>> states)
    {
        for (int i = states.Count - 1; i >= 0; i--)
        {
            if (i < states.Count)
                (states[i] as BaseUISubState)?.OnEvent(message);
        }
    }

    protected override void Deliver(
        EventMessage message, SingleFiniteStateMachine<UIStateManager> main, List<FiniteState<UIStateManager>> subStates)
    {
        (main.CurrentState as BaseUIState)?.OnEvent(message);
        (main.NextState as BaseUIState)?.OnEvent(message);
        DeliverNewestFirst(message, subStates);
    }

    protected override void Update()
    {
        base.Update();
        if (Input.KeyDown(Key.Escape) && Scenes.FindActive<ITakesBackKey>()?.TakeBackKey() != true)
            Send(PopupMessage.Close);
    }
}
