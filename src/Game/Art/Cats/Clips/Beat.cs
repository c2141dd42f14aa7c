namespace Sugarloft.Game;

/// <summary>The small functions of time that the cats' movements are written with.</summary>
internal static class Beat
{
    /// <summary>Swings from −1 to 1, once for each whole number.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>Bounces from 0 to 1 and back, once for each whole number.</summary>
    public static float Hop(float turns) => Math.Abs(float.SinPi(turns));

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public static float Ramp(float time, float start, float end)
    {
        var share = Math.Clamp((time - start) / (end - start), 0, 1);
        return share * share * (3 - (2 * share));
    }

    /// <summary>Arcs up to 1 and back between two moments.</summary>
    public static float Bump(float time, float start, float end) => Hop(Math.Clamp((time - start) / (end - start), 0, 1));

    /// <summary>Eases up to 1 after one moment, and back before another.</summary>
    public static float During(float time, float start, float end, float ease = 0.1f) =>
        Ramp(time, start, start + ease) - Ramp(time, end - ease, end);

    /// <summary>The squash of bouncing by <see cref="Hop"/>: flat on the ground, long in the air.</summary>
    public static float Bounce(float turns, float amount) => amount * (1 - (1.6f * Hop(turns)));

    /// <summary>A level circle round a point.</summary>
    public static Vector3 Circle(Vector3 center, float radius, float turns) =>
        center + (new Vector3(Wave(turns), 0, Wave(turns + 0.25f)) * radius);

    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>The right paw on its way from where it hangs to a point.</summary>
    public static Vector3 Raise(Vector3 to, float share) => Vector3.Lerp(new CatPose().Right, to, share);
}
