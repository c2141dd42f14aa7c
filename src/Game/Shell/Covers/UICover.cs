namespace Sugarloft.Game;

/// <summary>
/// A full-screen cover that closes over the screen, waits a time or for a condition, and opens again, with a callback at
/// each stage. Each callback runs at most once; the wait setting stays until it is set again. All of it runs on real time.
/// </summary>
public abstract class UICover<TSelf> : Component
    where TSelf : UICover<TSelf>
{
    private const double PollSeconds = 0.1;

    public AnimatorPlayer animatorPlayer = null!;

    private Action? onFadeOut;
    private Action? onWait;
    private Action? onFadeIn;
    private float waitDuration;
    private Func<bool>? waitFunc;
    private Routine? waiting;

    protected abstract string OutState { get; }

    protected abstract string InState { get; }

    private TSelf Self => (TSelf)this;

    public virtual TSelf Show() => Play(OutState);

    public TSelf SetFadeOut(Action? callback)
    {
        onFadeOut = callback;
        return Self;
    }

    public TSelf SetFadeWait(Action? callback, float duration)
    {
        (onWait, waitDuration, waitFunc) = (callback, duration, null);
        return Self;
    }

    public TSelf SetFadeWait(Action? callback, Func<bool> condition)
    {
        (onWait, waitDuration, waitFunc) = (callback, 0, condition);
        return Self;
    }

    public TSelf SetFadeIn(Action? callback)
    {
        onFadeIn = callback;
        return Self;
    }

    /// <summary>Starts to uncover; the cover calls this itself once its wait is over.</summary>
    public TSelf FaidIn()
    {
        waiting?.Stop();
        waiting = null;
        Callback.Take(ref onWait)?.Invoke();
        animatorPlayer.OnPlay(InState, () =>
        {
            End();
            Callback.Take(ref onFadeIn)?.Invoke();
        });
        return Self;
    }

    public void End() => SceneObject.SetActive(false);

    protected TSelf Play(string outName)
    {
        waiting?.Stop();
        SceneObject.SetActive(true);
        animatorPlayer.OnPlay(outName, OnCovered);
        return Self;
    }

    private void OnCovered()
    {
        Callback.Take(ref onFadeOut)?.Invoke();
        waiting = StartRoutine(WaitThenUncover());
    }

    private IEnumerator<Wait> WaitThenUncover()
    {
        if (waitFunc is { } condition)
        {
            while (!condition())
                yield return Wait.RealSeconds(PollSeconds);
        }
        else
        {
            yield return Wait.RealSeconds(waitDuration);
        }

        waiting = null;
        FaidIn();
    }
}
