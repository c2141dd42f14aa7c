namespace Sugarloft.Game;

/// <summary>Finds the world-side root of the scene in use. It lives in the first scene and is found there.</summary>
public sealed class GameAccessManager : MonoSingletonDontDestory<GameAccessManager>
{
    public GameBaseRoot? gameRoot;

    /// <summary>The title and the tutorial keep the root there is.</summary>
    public void OnChangeScene(SceneType sceneType) => gameRoot = sceneType switch
    {
        SceneType.Event => Scenes.FindActive<GameRootEvent>(),
        SceneType.Lobby => Scenes.FindActive<GameRootLobby>(),
        _ => gameRoot.OrNull(),
    };

    public GameRootMode? GetRootMode() => gameRoot.OrNull() as GameRootMode;

    public GameRootLobby? GetRootLobby() => gameRoot.OrNull() as GameRootLobby;

    public GameRootEvent? GetRootEvent() => gameRoot.OrNull() as GameRootEvent;
}

/// <summary>The world side of a scene.</summary>
public class GameBaseRoot : Component;

public sealed class GameRootTitle : GameBaseRoot;

/// <summary>The world side of a mode's scene. The area world hangs its views here.</summary>
public class GameRootMode : GameBaseRoot
{
    public GameAreaView? AreaView;
    public GameAreaContentsView? AreaContentsView;
    public GameAreaCompleteView? AreaCompleteView;
    public GameAreaContentsHeartView? AreaContentsHeartView;
}

public sealed class GameRootLobby : GameRootMode
{
    public GameLobbyView LobbyView = null!;
}

public sealed class GameRootEvent : GameRootMode
{
    public GameEventView EventView = null!;
}
