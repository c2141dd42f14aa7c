namespace Sugarloft.Game;

/// <summary>
/// Owns the scene in use: the two halves of loading that the title runs around the lobby's background load, the change of
/// scene behind the transition that every change of mode uses, and what a resume refreshes.
/// </summary>
public sealed partial class GameSceneManager : MonoSingletonWithCreateDontDestory<GameSceneManager>
{
    private BaseGameState? changingTo;

    public SceneType SceneType { get; private set; }

    /// <summary>Loads without the title, then enters the lobby: the start from a scene other than the first.</summary>
    public void Initialize() => StartRoutine(CorProcess());

    public IEnumerator<Wait> CorProcess()
    {
        yield return Wait.For(StartRoutine(CorBeforeLoad()));
        yield return Wait.For(StartRoutine(CorAfterLoad()));
        OnEnter();
    }

    public void OnEnter()
    {
        if (GameStateManager.Instance.GetCurrentState() is not BaseGameModeState)
            GameStateManager.Instance.SetNextStateImmediately<GameLobbyReadyState>();
    }

    public void OnChangeScene(SceneType sceneType)
    {
        SceneType = sceneType;
        GameAccessManager.Instance?.OnChangeScene(sceneType);
        UIManager.Instance?.OnChangeScene(sceneType);
    }

    /// <summary>
    /// Locks input and covers the screen; once covered, clears the area, enters <typeparamref name="T"/>, runs
    /// <paramref name="onChanged"/> and unlocks; uncovers once the new state's scene has loaded.
    /// </summary>
    public void ChangeScene<T>(Action? onChanged, IEventParam? param = null)
        where T : BaseGameState, ISceneLoadable
    {
        UIManager.Instance.SetLockScreen(true);
        UIManager.Instance.Transition.Show()
            .SetFadeOut(() =>
            {
                GameStateManager.Send(EventName.Area.OnClear);
                UIStateManager.Send(EventName.Area.OnClear);
                GameStateManager.Instance.SetNextStateImmediately<T>(param);
                changingTo = GameStateManager.Instance.GetCurrentState();
                onChanged?.Invoke();
                UIManager.Instance.SetLockScreen(false);
            })
            .SetFadeWait(null, () => changingTo is not ISceneLoadable loading || loading.IsSceneLoadCompleted());
    }

    public void ChangeSceneImmediately<T>()
        where T : BaseGameState => GameStateManager.Instance.SetNextStateImmediately<T>();
}
