namespace Sugarloft.Game;

/// <summary>
/// A keyed countdown stepped by a tagged routine. Callers add their callbacks and then call <see cref="OnBuild"/>;
/// the text shows at once and the first refresh comes on the next frame.
/// </summary>
public abstract class Timer : IDisposable
{
    public string Key = string.Empty;
    public double duration;
    public TimerLoopType loopType = TimerLoopType.None;
    public int loopCount = -1;

    /// <summary>Frames skipped between two refreshes: 10 refreshes every 11th frame.</summary>
    public int reflashFrame;

    public Action<double>? onEvent;
    public Action? onComplete;
    public Action? onClose;
    public Action<Timer>? onKill;

    // Counts set-ups and disposals, so that a completion can tell whether its callback re-armed or stopped the timer.
    private int lease;

    public Timer SetLoop(TimerLoopType loopType, int loopCount)
    {
        (this.loopType, this.loopCount) = (loopType, loopCount);
        return this;
    }

    public Timer AddEvent(Action<double> callback) => Add(ref onEvent, callback);

    public Timer AddComplete(Action callback) => Add(ref onComplete, callback);

    public Timer AddClose(Action callback) => Add(ref onClose, callback);

    public Timer RemoveEvent(Action<double> callback)
    {
        onEvent -= callback;
        return this;
    }

    public Timer RemoveComplete(Action callback)
    {
        onComplete -= callback;
        return this;
    }

    public Timer SetComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    public Timer SetClose(Action? callback)
    {
        onClose = callback;
        return this;
    }

    /// <summary>Starts or restarts the routine under the key, without resetting what has been counted.</summary>
    public virtual void OnBuild()
    {
        Routines.Kill(Key);
        Routines.Run(CorTimer(), Key);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        lease++;
        Routines.Kill(Key);
        Callback.Take(ref onClose)?.Invoke();
        onComplete = null;
        onEvent = null;
    }

    public abstract void Process();

    /// <summary>Runs the completion; a loop goes on, anything else ends, unless the completion set the timer up again.</summary>
    protected void Complete(Action restart)
    {
        var held = lease;
        onComplete?.Invoke();
        if (lease != held)
            return;

        Callback.Take(ref onClose)?.Invoke();
        if (lease != held)
            return;

        if (loopType == TimerLoopType.Loop && loopCount != 0)
        {
            loopCount--;
            restart();
        }
        else
        {
            onKill?.Invoke(this);
        }
    }

    private Timer Add<T>(ref T? list, T callback)
        where T : Delegate
    {
        if (list?.GetInvocationList().Contains(callback) != true)
            list = (T)Delegate.Combine(list, callback);
        return this;
    }

    private IEnumerator<Wait> CorTimer()
    {
        // The first refresh waits for the next frame: the caller's text is already written by OnBuild.
        yield return Wait.Frame;
        while (true)
        {
            Process();
            for (var skipped = 0; skipped < reflashFrame; skipped++)
                yield return Wait.Frame;

            yield return Wait.Frame;
        }
    }
}
