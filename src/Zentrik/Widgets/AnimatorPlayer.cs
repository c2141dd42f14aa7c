namespace Zentrik;

/// <summary>Plays one state of an animator and calls back once it has played through; a loop counts after one pass.</summary>
public class AnimatorPlayer : Component
{
    /// <summary>The one on its own object, unless set.</summary>
    public Animator animator = null!;

    /// <summary>The state played when none is named; empty replays the current one.</summary>
    public string animationStateName = string.Empty;

    private Action? endCallback;
    private Routine? endWatch;

    private Animator Animator => animator ??= SceneObject.GetOrAdd<Animator>();

    /// <summary>Replaces the waiting callback. For a state that the animator lacks, it calls back at once.</summary>
    public void OnPlay(string stateName, Action? callback = null)
    {
        if (Animator.HasState(stateName))
        {
            PlayFromStart(stateName, callback);
            return;
        }

        Animator.Enabled = true;
        endCallback = callback;
        CallAnim_End();
    }

    public void OnPlay(Action? callback = null) =>
        PlayFromStart(string.IsNullOrEmpty(animationStateName) ? null : animationStateName, callback);

    public void OnPlayActive(string stateName, Action? callback = null)
    {
        SceneObject.SetActive(true);
        OnPlay(stateName, callback);
    }

    public void OnPlayActive(Action? callback = null)
    {
        SceneObject.SetActive(true);
        OnPlay(callback);
    }

    public void OnCrossFade(string stateName, float normalizedTransitionDuration, Action? callback = null)
    {
        Animator.Enabled = true;
        Animator.CrossFade(stateName, normalizedTransitionDuration);
        Watch(callback);
    }

    /// <summary>Holds the first frame of the current state.</summary>
    public void OnStop()
    {
        Animator.Speed = 0;
        Animator.CrossFade(Animator.CurrentState, share: 0);
    }

    public void SetSpeed(float speed) => Animator.Speed = speed;

    public void SetEndCallback(Action? callback) => endCallback = callback;

    public bool IsLoop() => Animator.IsLooping;

    public bool IsPlaying() => Animator is { Enabled: true, CurrentState: not null, NormalizedTime: < 1 };

    /// <summary>Reports the end now. A clip can call it early through an event of this name.</summary>
    public void CallAnim_End()
    {
        endWatch?.Stop();
        Callback.Take(ref endCallback)?.Invoke();
    }

    protected override void OnWake() => Animator.EventFired += OnClipEvent;

    private void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(CallAnim_End))
            CallAnim_End();
    }

    private void PlayFromStart(string? stateName, Action? callback)
    {
        Animator.Enabled = true;
        Animator.Speed = 1;
        Animator.Play(stateName ?? Animator.CurrentState);
        Watch(callback);
    }

    private void Watch(Action? callback)
    {
        endCallback = callback;
        endWatch?.Stop();
        endWatch = callback is null ? null : StartRoutine(WatchEnd());
    }

    private IEnumerator<Wait> WatchEnd()
    {
        do
        {
            yield return Wait.Frame;
        }
        while (IsPlaying());

        CallAnim_End();
    }
}
