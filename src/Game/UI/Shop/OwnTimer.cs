namespace Sugarloft.Game;

/// <summary>
/// A countdown that one widget started under a key. Another widget that starts the same key takes it over, and from then
/// on stopping this one leaves the other's alone; so a recycled tile never stops a countdown it no longer owns.
/// </summary>
public sealed class OwnTimer
{
    public const int RefreshFrames = 10;

    private Timer? timer;

    public bool IsRunning => timer is not null;

    /// <summary>Starts, or restarts, the key's countdown from now, calling back on each refresh and at the end.</summary>
    public void Start(string key, TimeSpan remain, Action<TimeSpan> onTick, Action? onComplete)
    {
        Stop();
        var started = TimerManager.Instance.SetTimerRealtime(key, UtilTime.Now, remain, RefreshFrames);
        timer = started;
        var end = UtilTime.Now + remain;
        started.AddEvent(_ => onTick(end - UtilTime.Now)).AddComplete(() =>
        {
            if (timer == started)
                timer = null;
            onComplete?.Invoke();
        }).AddClose(() =>
        {
            if (timer == started)
                timer = null;
        });
        onTick(remain);
        started.OnBuild();
    }

    public void Stop()
    {
        if (timer is not { } own)
            return;

        timer = null;
        TimerManager.Instance.OnKill(own);
    }
}
