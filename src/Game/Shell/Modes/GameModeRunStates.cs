/*
 * Ties a mode's scene to its sub-state. Entering announces the scene, adds the sub-state and
 * reports that loading is complete; leaving removes the sub-state again. The two concrete classes
 * only name their scene and sub-state type.
 */
namespace Sugarloft.Game;

/// <summary>A running mode on the world side: it holds the mode's sub-state and answers the messages that change mode.</summary>
public abstract class GameModeRunState : BaseGameModeState
{
    protected abstract SceneType Scene { get; }

    protected abstract Type ModeStateType { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        NoticeIconManager.Instance.OnRefreshNoticeAll();
        GameSceneManager.Instance.OnChangeScene(Scene);
        // Added after the scene is announced, because the sub-state takes its view from the scene
        // root held by GameAccessManager.
        Owner.AddSubState(ModeStateType);
        TimerManager.Instance.Initialize();
        UIStateManager.Send(EventName.OnStateLoadingComplete);
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubStateImmediately(ModeStateType);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.OnLobbyScene:
                GameSceneManager.Instance.ChangeScene<GameLobbyReadyState>(() => Data.OnSwitchMode(ModeType.Scenario));
                break;
            case EventName.OnEventScene:
                // The mode switch is passed as a callback, so the event's mode is read when that
                // runs, with EventThemePark used if there is no event data.
                GameSceneManager.Instance.ChangeScene<GameEventReadyState>(
                    () => Data.OnSwitchMode(Data.User.Event?.ModeType ?? ModeType.EventThemePark));
                break;
        }
    }
}

public sealed class GameLobbyRunState : GameModeRunState
{
    protected override SceneType Scene => SceneType.Lobby;

    protected override Type ModeStateType => typeof(GameLobbyState);
}

public sealed class GameEventRunState : GameModeRunState
{
    protected override SceneType Scene => SceneType.Event;

    protected override Type ModeStateType => typeof(GameEventState);
}
