namespace Sugarloft.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>An immutable cubic curve through keyframes, level beyond the first and last. Without keys it is 0.</summary>
public sealed class Curve(params Keyframe[] keyframes)
{
    private readonly Keyframe[] keys = [.. keyframes.OrderBy(key => key.Time)];

    public ReadOnlySpan<Keyframe> Keys => keys;

    /// <summary>Passes through each point level, so it never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(Array.ConvertAll(points, point => new Keyframe(point.Time, point.Value)));

    /// <summary>Straight lines between points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new Curve([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Hermite(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((from.OutSlope * (1 - t)) - (to.InSlope * t));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }
}
