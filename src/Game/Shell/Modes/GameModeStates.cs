/*
 * Takes a play mode from loading its scene to running it, on the world side. Entering a ready
 * state first sends the UI to its matching ready state, then LoadScene adds a SceneLoadState to
 * Owner. OnUpdate polls that loader until it is completed, removes it and calls SetNextState,
 * which the sealed states override to enter their run state. SceneLoader is the shared marker: it
 * is set only while a load is pending.
 */
namespace Sugarloft.Game;

/// <summary>A main state of either play mode on the world side.</summary>
public class BaseGameModeState : BaseGameState;

/// <summary>Loads a mode's scene, unless told it is loaded already, and then runs the mode.</summary>
public class GameModeReadyState : BaseGameModeState, ISceneLoadable
{
    public SceneLoadState? SceneLoader { get; protected set; }

    /// <summary>Whether this state has to load its scene.</summary>
    public bool IsSceneLoad { get; private set; } = true;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        // Loading is the default: when the cast to bool fails the result is true, and only a
        // parameter of false skips the load.
        IsSceneLoad = !stateParams.TryCast(out bool isSceneLoad) || isSceneLoad;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (SceneLoader is { } loader)
            Owner.RemoveSubStateImmediately(loader);

        SceneLoader = null;
    }

    /// <summary>
    /// Also true before LoadScene has been called, since it tests only for a pending loader.
    /// </summary>
    public bool IsSceneLoaded() => SceneLoader is null;

    public bool IsSceneLoadCompleted() => SceneLoader is null || SceneLoader.IsCompleted;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (SceneLoader is not { } loader)
            return;

        if (!loader.IsActiveScene())
            loader.SetAfterLoading();

        if (!loader.IsCompleted)
            return;

        Owner.RemoveSubStateImmediately(loader);
        // Cleared before SetNextState, because leaving this state runs OnExit, which would
        // otherwise remove the same loader a second time.
        SceneLoader = null;
        SetNextState();
    }

    public virtual void SetNextState() { }

    protected void LoadScene(string sceneName) =>
        SceneLoader = Owner.AddSubStateImmediately<SceneLoadState>(EventParam.Create(sceneName));
}

public sealed class GameLobbyReadyState : GameModeReadyState
{
    public override void OnEnter()
    {
        base.OnEnter();
        UIStateManager.Instance.SetNextState<UILobbyReadyState>();
        if (IsSceneLoad)
            LoadScene(SceneNames.Lobby);
        else
            SetNextState();
    }

    public override void SetNextState() => SetNextStateImmediately(typeof(GameLobbyRunState));
}

/// <summary>The event's scene is always loaded anew.</summary>
public sealed class GameEventReadyState : GameModeReadyState
{
    public override void OnEnter()
    {
        base.OnEnter();
        UIStateManager.Instance.SetNextState<UIEventReadyState>();
        LoadScene(SceneNames.Event);
    }

    public override void SetNextState() => SetNextStateImmediately(typeof(GameEventRunState));
}
