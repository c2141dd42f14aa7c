namespace Sugarloft.Game;

/// <summary>A timer on game frame time, refreshed every frame; it stops while the game is closed.</summary>
public sealed class TimerRuntime : Timer
{
    public double curTime;

    public override void OnBuild()
    {
        base.OnBuild();
        onEvent?.Invoke(curTime);
    }

    /// <summary>Completes once the time counted is past the duration, not at it.</summary>
    public override void Process()
    {
        curTime += Time.Delta;
        onEvent?.Invoke(curTime);
        if (curTime > duration)
            Complete(() => curTime = 0);
    }
}
