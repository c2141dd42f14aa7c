/*
 * Drives two overlapping jobs: the Load routine, started by OnStartLoadScene, and the hand-over,
 * started by OnGotoScene. The title view sends OnGotoScene when loading completes; GoToScene then
 * fades out and sets IsNextScene. Only from then on does OnUpdate activate the loaded lobby, drop
 * its loader and change state.
 */
namespace Sugarloft.Game;

/// <summary>
/// Runs the loading sequence over the title while the lobby loads behind it, then, once loading is complete, covers the
/// screen and hands over to the lobby.
/// </summary>
public sealed class GameTitleRunState : BaseGameTitleState
{
    public SceneLoadState? SceneLoader { get; private set; }

    public bool IsNextScene { get; private set; }

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        (SceneLoader, IsNextScene) = (null, false);
        // Moves the screen side from UITitleReadyState to UITitleRunState, whose sub-state shows
        // the progress.
        UIStateManager.Send(EventName.OnStateLoadingComplete);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        GameSceneManager.Instance.OnChangeScene(SceneType.Title);
        if (!GlobalData.IsTestMode)
            GameStateManager.Send(EventName.OnStartLoadScene);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.OnStartLoadScene:
                Owner.StartRoutine(Load());
                break;
            case EventName.OnGotoScene:
                GoToScene();
                break;
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsNextScene)
            return;

        // The loader is dropped in one update and the state changes in the next, when SceneLoader
        // is null.
        if (SceneLoader is { } loader)
        {
            if (!loader.IsActiveScene())
                loader.SetAfterLoading();

            if (loader.IsCompleted)
            {
                Owner.RemoveSubState(loader);
                SceneLoader = null;
            }

            return;
        }

        SetNextStateImmediately(typeof(GameLobbyReadyState), EventParam.Create(false));
    }

    /// <summary>
    /// The cover waits until the lobby is complete; a null loader counts as complete because
    /// OnUpdate clears it at that point.
    /// </summary>
    public void GoToScene() => UIManager.Instance.Transition.Show()
        .SetFadeOut(() => IsNextScene = true)
        .SetFadeWait(null, () => SceneLoader is null || SceneLoader.IsCompleted);

    public void SetNextScene() => SceneLoader = Owner.AddSubStateImmediately<SceneLoadState>(EventParam.Create(SceneNames.Lobby));

    private IEnumerator<Wait> Load()
    {
        var scenes = GameSceneManager.Instance;
        yield return Wait.For(scenes.StartRoutine(scenes.CorBeforeLoad()));
        SetNextScene();
        // Waits only for the scene to be loaded, not activated: activation is left to OnUpdate,
        // behind the cover.
        while (SceneLoader is { IsLoad: false })
            yield return Wait.Frame;

        yield return Wait.For(scenes.StartRoutine(scenes.CorAfterLoad()));
    }
}
