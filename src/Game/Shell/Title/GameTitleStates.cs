/*
 * Loads the title scene through a SceneLoadState sub-state and polls it in OnUpdate until it
 * completes, then moves on to GameTitleRunState.
 */
namespace Sugarloft.Game;

/// <summary>The title on the world side.</summary>
public class BaseGameTitleState : BaseGameState;

/// <summary>Loads the title scene, then runs the title.</summary>
public sealed class GameTitleReadyState : BaseGameTitleState
{
    public SceneLoadState? SceneLoader { get; private set; }

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        // The screen side must be in its waiting state first, because GameTitleRunState announces
        // the loaded scene with a single event that UITitleReadyState listens for.
        UIStateManager.Instance.SetNextStateImmediately<UITitleReadyState>();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        SceneLoader = Owner.AddSubStateImmediately<SceneLoadState>(EventParam.Create(SceneNames.Title));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (SceneLoader is not { } loader)
            return;

        if (!loader.IsActiveScene())
            loader.SetAfterLoading();

        if (!loader.IsCompleted)
            return;

        Owner.RemoveSubState(loader);
        SceneLoader = null;
        SetNextStateImmediately(typeof(GameTitleRunState));
    }
}
