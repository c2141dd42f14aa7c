/*
 * Builds value tweens and sequences, and passes control calls to the current TweenRunner. Each
 * typed To picks a shared plug-in and hands over to the generic one, which constructs the
 * ValueTween. Kill, Complete and IsTweening look tweens up through the runner's Find, which
 * matches the target by reference or the id by equality, and skips nested tweens.
 */
namespace Sugarloft.Engine;

/// <summary>Makes tweens of any value, and finds them again by id or target.</summary>
public static class Tweens
{
    private static readonly RunLocal<TweenRunner> runner = new(() => new TweenRunner());
    private static readonly LerpPlugin<float> floats = new(float.Lerp, (a, b) => a + b);
    private static readonly LerpPlugin<Vector2> points = new(Vector2.Lerp, Vector2.Add);
    private static readonly LerpPlugin<Vector3> vectors = new(Vector3.Lerp, Vector3.Add);
    private static readonly LerpPlugin<Quaternion> rotations = new(Quaternion.Slerp, Quaternion.Multiply);
    private static readonly LerpPlugin<Color> colors = new(Color.Lerp, (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Multiplies every tween's speed, on top of <see cref="Time.Scale"/>.</summary>
    public static float TimeScale
    {
        get => Runner.Scale;
        // A negative speed becomes 0, which holds tweens still. The runner multiplies both of its
        // deltas by this, so unscaled tweens slow down too.
        set => Runner.Scale = Math.Max(0, value);
    }

    public static int PlayingCount => Runner.PlayingCount;

    internal static TweenRunner Runner => runner.Value;

    /// <summary>
    /// The getter isn't called here: unless From or Retarget gives a start, the tween reads it when
    /// first applied, so a value changed before then is respected.
    /// </summary>
    public static ValueTween<T> To<T>(ITweenPlugin<T> plugin, Func<T> getter, Action<T> setter, T end, float duration) =>
        new(plugin, getter, setter, end, duration);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        To(floats, getter, setter, end, duration);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(points, getter, setter, end, duration);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        To(vectors, getter, setter, end, duration);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        To(rotations, getter, setter, end, duration);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(colors, getter, setter, end, duration);

    /// <summary>A number that lives only in the tween.</summary>
    public static ValueTween<float> Float(float from, float to, float duration, Action<float> show) =>
        To(() => from, value => show(from = value), to, duration);

    public static TweenSequence Sequence() => new();

    /// <summary>
    /// An empty sequence whose gap is the wait: 2 seconds give a Duration of 2, and completing it
    /// runs the callback. It has no target or id until the caller sets one.
    /// </summary>
    public static Tween DelayedCall(float seconds, Action callback) => Sequence().AppendInterval(seconds).OnComplete(callback);

    /// <summary>Kills every tween with that id or target, oldest first. Completing one runs its callbacks.</summary>
    public static void Kill(object? idOrTarget, bool complete = false) =>
        Runner.Find(idOrTarget)?.ForEach(tween => tween.Kill(complete));

    /// <summary>
    /// Find returns a copy, so callbacks run here can make or end tweens without disturbing the
    /// loop. A null key matches nothing.
    /// </summary>
    public static void Complete(object? idOrTarget) => Runner.Find(idOrTarget)?.ForEach(tween => tween.Complete());

    /// <summary>
    /// Find also returns paused tweens, hence the second test; no match at all gives false.
    /// </summary>
    public static bool IsTweening(object? idOrTarget) => Runner.Find(idOrTarget)?.Exists(tween => tween.IsPlaying) ?? false;
}
