namespace Sugarloft.Game;

/// <summary>A timer on the game clock: it counts on while the game is paused or closed.</summary>
public sealed class TimerRealtime : Timer
{
    public DateTime curTime;

    private double Elapsed => (UtilTime.Now - curTime).TotalSeconds;

    public override void OnBuild()
    {
        base.OnBuild();
        onEvent?.Invoke(Elapsed);
    }

    /// <summary>Completes at the first refresh with the whole duration gone.</summary>
    public override void Process()
    {
        var elapsed = Elapsed;
        onEvent?.Invoke(elapsed);
        if (elapsed >= duration)
            Complete(() => curTime = UtilTime.Now);
    }
}
