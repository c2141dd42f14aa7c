namespace Sugarloft.Game;

/// <summary>A popup's countdown on a label, kept by the timer service under its key until it runs out or is stopped.</summary>
public static class PopupCountdown
{
    public static void Start(string key, TimeSpan remain, Label? text, Action? onEnd)
    {
        var end = UtilTime.Now + remain;
        text.OrNull()?.Text = remain.ToString2Depth();
        TimerManager.Instance.SetTimerRealtime(key, UtilTime.Now, remain, TimerManager.DayChangeReflashFrame)
            .AddEvent(_ => text.OrNull()?.Text = (end - UtilTime.Now).ToString2Depth())
            .SetComplete(onEnd).OnBuild();
    }
}
