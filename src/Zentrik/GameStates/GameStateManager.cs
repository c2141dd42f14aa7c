namespace Zentrik;

/// <summary>Drives the world side of the game: one main game state and its concurrent sub-states.</summary>
public class GameStateManager : StateManager<GameStateManager, BaseGameSubState>
{
    protected override bool KeepsHistory => false;

    /// <summary>Delivers a message and hands it to the caller, who reads its reply and then removes it.</summary>
    public static EventMessage? SendEventMessageDontRemove(string msg, IEventParam? inParams = null) =>
        Post(msg, inParams, isAutoRemove: false);

    public BaseGameState? GetCurrentState() => MainFSM?.CurrentState as BaseGameState;

    public override void RemoveSubStateImmediately(Type type) => SubFSM?.SetRemoveStateImmediately(type);

    protected override void Deliver(
        EventMessage message, SingleFiniteStateMachine<GameStateManager> main, List<FiniteState<GameStateManager>> subStates)
    {
        (main.CurrentState as BaseGameState)?.OnEvent(message);

        // The list is read live, so a sub-state that a handler adds at once hears the same message.
        for (int i = 0; i < subStates.Count; i++)
            (subStates[i] as BaseGameSubState)?.OnEvent(message);
    }
}
