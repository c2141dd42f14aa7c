namespace Sugarloft.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made and is killed when it ends, unless it is kept.
/// A killed tween ignores every call. <see cref="TweenSettings"/> has the fluent set-up.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double position;
    private float waited;
    private bool playing = true;
    private bool begun;
    private bool killed;

    private protected Tween(float duration)
    {
        Duration = Math.Max(0, duration);
        Made = Tweens.Runner.Enrol(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public object? Id { get; internal set; }

    /// <summary>What it works on. When that is a scene object or component, the tween dies with it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Not killed.</summary>
    public bool IsActive => !killed && Target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });

    public bool IsPlaying => playing && IsActive;

    public bool IsComplete { get; private set; }

    public bool IsBackwards { get; private set; }

    /// <summary>The seconds played over all loops, without the delay.</summary>
    public float Elapsed => (float)position;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? Curve { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    /// <summary>Counts up as tweens are made, so that those found together can be taken oldest first.</summary>
    internal long Made { get; }

    internal bool IsListed { get; set; }

    /// <summary>Listed, paused and kept for its target, so that the frames pass over it.</summary>
    internal bool IsResting { get; set; }

    /// <summary>In the runner's list of resting tweens, where it may stay for a while after it plays again.</summary>
    internal bool IsInResting { get; set; }

    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? LoopEnded { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal double Length => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>The eased position at a time within one loop.</summary>
    public float EasedAt(float seconds)
    {
        var t = seconds >= Duration ? 1 : seconds / Duration;
        return Curve?.Evaluate(t) ?? (t >= 1 ? 1 : Ease.At(t));
    }

    /// <summary>Goes on in its direction, unless it is at that end already.</summary>
    public void Play()
    {
        playing = IsBackwards ? position > 0 : !IsComplete;
        Tweens.Runner.Add(this);
    }

    public void PlayForward()
    {
        IsBackwards = false;
        Play();
    }

    /// <summary>Runs back to the start from where it is, and rests there.</summary>
    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    public void Pause() => playing = false;

    /// <summary>Jumps to the start and pauses.</summary>
    public void Rewind()
    {
        Pause();
        ReturnToStart();
    }

    public void Restart(bool includeDelay = true)
    {
        ReturnToStart();
        waited = includeDelay ? 0 : Delay;
        PlayForward();
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsActive && !IsComplete && Loops > 0)
        {
            MoveTo(Length, forwards: true);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        var notify = IsActive;
        killed = true;
        if (notify)
        {
            EngineLog.Guard(Killed);
        }
    }

    internal void Advance(float delta)
    {
        if (IsBackwards)
        {
            MoveTo(position - delta, forwards: false);
            return;
        }

        var wait = Math.Clamp(Delay - waited, 0, delta);
        waited = wait < delta ? Delay : waited + wait;
        if (waited >= Delay)
        {
            MoveTo(position + delta - wait, forwards: true);
        }
    }

    internal void MoveTo(double time, bool forwards)
    {
        var loopBefore = LoopAt(position);
        position = Math.Clamp(time, 0, Length);
        var ended = IsComplete = forwards && position >= Length;
        playing &= !ended && (forwards || position > 0);
        var looped = LoopAt(position) > loopBefore;
        if (!begun)
        {
            begun = true;
            Notify(Started);
        }

        Show(looped, forwards);
        Notify(Updated);
        Notify(looped || ended ? LoopEnded : null);
        Notify(ended ? Completed : null);

        // A callback may have restarted it.
        if (IsComplete && !IsKept)
        {
            Kill();
        }
    }

    /// <summary>Shows the start again without callbacks, leaving it playing or paused as it was.</summary>
    internal void ReturnToStart(bool evenIfNotBegun = false)
    {
        (position, waited, IsComplete) = (0, 0, false);
        if ((begun || evenIfNotBegun) && IsActive)
        {
            ShowStart();
        }
    }

    private protected abstract void Apply(float seconds, bool forwards);

    private protected abstract void ShowStart();

    private protected virtual void BeginNextLoop()
    {
    }

    private long LoopAt(double time) =>
        Duration > 0 ? (long)Math.Min(time / Duration, Loops < 0 ? long.MaxValue : Loops - 1) : Math.Max(Loops - 1, 0);

    private void Show(bool looped, bool forwards)
    {
        if (!IsActive)
        {
            return;
        }

        var loop = LoopAt(position);
        var seconds = (float)(position - (loop * (double)Duration));
        var mirrored = LoopType == LoopType.Yoyo && loop % 2 == 1;
        try
        {
            if (looped && LoopType == LoopType.Restart)
            {
                BeginNextLoop();
            }

            Apply(mirrored ? Duration - seconds : seconds, forwards != mirrored);
        }
        catch (Exception exception)
        {
            killed = true;
            EngineLog.Exception(exception);
        }
    }

    private void Notify(Action? callback)
    {
        if (callback is not null && IsActive)
        {
            EngineLog.Guard(callback);
        }
    }
}
