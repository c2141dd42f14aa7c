namespace Sugarloft.Game;

/// <summary>Chooses how the game starts: from the first scene into the title, or, from any other scene, by loading it first.</summary>
public sealed class GameStartManager : MonoSingletonWithCreateDontDestory<GameStartManager>
{
    /// <summary>The scene that was active when the game started; empty before.</summary>
    public string StartSceneName { get; private set; } = "";

    public void GameStart()
    {
        StartSceneName = Scenes.ActiveName;
        if (StartSceneName == SceneNames.Global)
        {
            GameStateManager.Instance.SetNextStateImmediately<GameTitleReadyState>();
            return;
        }

        StartRoutine(DeveloperStart());
    }

    private IEnumerator<Wait> DeveloperStart()
    {
        Scenes.Load(SceneNames.Global);
        if (StartSceneName is SceneNames.Global or SceneNames.Title)
            GameStateManager.Instance.SetNextStateImmediately<GameTitleReadyState>();
        else
            GameSceneManager.Instance.Initialize();

        yield return Wait.Frame;
    }
}
