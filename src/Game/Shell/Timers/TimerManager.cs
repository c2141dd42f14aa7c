namespace Sugarloft.Game;

/// <summary>Every countdown of the game, one per key, and the day change at each midnight of the game clock.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public const int DayChangeReflashFrame = 10;

    public Dictionary<string, Timer> TimerDict { get; } = [];

    /// <summary>Made, or taken over from an earlier use of the key, and not started until <see cref="Timer.OnBuild"/>.</summary>
    public TimerRuntime SetTimerRuntime(string key, double curTime, double duration)
    {
        var timer = Take<TimerRuntime>(key);
        timer.curTime = curTime;
        SetUp(timer, duration, reflashFrame: 0);
        return timer;
    }

    public TimerRealtime SetTimerRealtime(string key, DateTime start, double duration, int reflashFrame)
    {
        var timer = Take<TimerRealtime>(key);
        timer.curTime = start;
        SetUp(timer, duration, reflashFrame);
        return timer;
    }

    public TimerRealtime SetTimerRealtime(string key, DateTime start, TimeSpan duration, int reflashFrame) =>
        SetTimerRealtime(key, start, duration.TotalSeconds, reflashFrame);

    public Timer? GetTimer(string key) => TimerDict.GetValueOrDefault(key);

    public bool IsTimer(string key) => TimerDict.ContainsKey(key);

    public void StopTimer(string key)
    {
        if (GetTimer(key) is { } timer)
            OnKill(timer);
    }

    public void OnKill(Timer timer)
    {
        // A timer of another kind may have taken the key meanwhile; that one stays.
        if (GetTimer(timer.Key) == timer)
            TimerDict.Remove(timer.Key);
        timer.Dispose();
    }

    /// <summary>Runs when a mode starts: a day passed while away is seen now, the next one at midnight.</summary>
    public void Initialize() => StartNewDayProcess(0.5f);

    /// <summary>However many days have passed, the daily reset runs once and the day counter catches up.</summary>
    public void StartNewDayProcess(float startDelay)
    {
        Data.User.Account?.UpdateDay();
        StartNextDayTimer(startDelay);
    }

    public void StartNextDayTimer(float startDelay)
    {
        var remain = Data.User.Account?.GetRemainDayTime() ?? (UtilTime.Now.Date.AddDays(1) - UtilTime.Now);
        var timer = SetTimerRealtime(TimerName.DayChange, UtilTime.Now, remain, DayChangeReflashFrame);
        timer.onComplete = () => Util.WaitSecond(() => StartNewDayProcess(0), startDelay, Segment.RealtimeUpdate);
        timer.OnBuild();
    }

    private T Take<T>(string key)
        where T : Timer, new()
    {
        if (GetTimer(key) is T same)
            return same;

        if (GetTimer(key) is { } other)
            OnKill(other);

        var timer = new T { Key = key };
        TimerDict[key] = timer;
        return timer;
    }

    private void SetUp(Timer timer, double duration, int reflashFrame)
    {
        timer.duration = duration;
        timer.reflashFrame = reflashFrame;
        timer.Dispose();
        timer.SetLoop(TimerLoopType.None, -1);
        timer.onKill = OnKill;
    }
}
