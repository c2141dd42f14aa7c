namespace Sugarloft.Engine;

/// <summary>Sets a tween up in one chain. A callback replaces the earlier one of its kind; its exceptions are logged.</summary>
public static class TweenSettings
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        (tween.Ease, tween.Curve) = (ease, null);
        return tween;
    }

    /// <summary>The curve is read from time 0 to 1.</summary>
    public static T SetEase<T>(this T tween, Curve curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Waits before the first loop only.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>A yoyo there and back is two loops; <see cref="Tween.Forever"/> never ends.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        (tween.Loops, tween.LoopType) = (loops == 0 ? 1 : loops, type);
        return tween;
    }

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Keeps it after it ends, so that it can be played again.</summary>
    public static T Keep<T>(this T tween, bool keep = true) where T : Tween
    {
        tween.IsKept = keep;
        return tween;
    }

    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Once, when it first moves.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Started = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Updated = callback;
        return tween;
    }

    public static T OnLoopEnd<T>(this T tween, Action? callback) where T : Tween
    {
        tween.LoopEnded = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed = callback;
        return tween;
    }

    /// <summary>Not called when the target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Killed = callback;
        return tween;
    }
}
