namespace Zentrik;

/// <summary>
/// Loads a scene, given its name and optionally whether to load in the background (the default). A background load is
/// held until its owner calls <see cref="SetAfterLoading"/>; the owner removes the state once it <see cref="IsCompleted"/>.
/// </summary>
public class SceneLoadState : BaseGameSubState
{
    // Whatever the old scene let go of is collected, not unloaded, so clearing up takes only this settling time.
    private const float ClearingSeconds = 0.1f;

    public string SceneName = string.Empty;

    private int request;

    /// <summary>The scene has been loaded and activated.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The scene is ready to be activated.</summary>
    public bool IsLoad { get; private set; }

    public SceneLoad? AsyncState { get; private set; }

    public bool IsAsyncLoad { get; private set; }

    private SceneLoad? ReadyLoad => IsLoad ? AsyncState : null;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Forget();
        if (stateParams.TryCast(out string? name))
            (SceneName, IsAsyncLoad) = (name, true);
        else if (stateParams.TryCast(out name, out bool isAsync))
            (SceneName, IsAsyncLoad) = (name, isAsync);

        Owner.StartRoutine(Load(SceneName, IsAsyncLoad, ++request));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        IsLoad |= AsyncState?.Progress >= SceneLoad.HeldProgress;
    }

    public override void OnExit()
    {
        base.OnExit();
        request++;
        RemoveScene();
    }

    public bool IsActiveScene() => ReadyLoad?.AllowActivation ?? IsCompleted;

    /// <summary>Lets a held scene activate. It does nothing until the scene is ready.</summary>
    public void SetAfterLoading()
    {
        if (ReadyLoad is not { } load)
            return;

        load.AllowActivation = true;
        Owner.StartRoutine(WatchCompletion(request));
    }

    /// <summary>Lets go of the load; a held scene still activates.</summary>
    public void RemoveScene()
    {
        AsyncState?.AllowActivation = true;
        Forget();
    }

    private void Forget() => (AsyncState, IsCompleted, IsLoad) = (null, false, false);

    private IEnumerator<Wait> Load(string name, bool isAsync, int ownRequest)
    {
        yield return Wait.Seconds(ClearingSeconds);

        // A state that has left meanwhile still loads its scene, but must not hold it: nobody would release it.
        bool isWatched = ownRequest == request;
        if (!isAsync)
        {
            Scenes.Load(name);
            if (isWatched)
                IsCompleted = IsLoad = true;
        }
        else if (Scenes.LoadInBackground(name) is { } load && isWatched)
        {
            load.AllowActivation = false;
            AsyncState = load;
        }
    }

    private IEnumerator<Wait> WatchCompletion(int ownRequest)
    {
        while (AsyncState is { IsDone: false })
            yield return Wait.Frame;

        // A pooled state may meanwhile load another scene, whose completion is not this one's.
        if (ownRequest == request)
            IsCompleted = true;
    }
}
