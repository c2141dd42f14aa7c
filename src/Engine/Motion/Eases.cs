/*
 * Turns a linear time into an eased position. At clamps the time and picks a formula, built from
 * the small private helpers below it; Between rescales a stretch of time and hands it to At.
 * Between tests the end first, so a stretch of no length, such as a fade of 0 seconds, gives 1
 * without a division by zero.
 */
namespace Sugarloft.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Eases
{
    /// <summary>
    /// Makes Recoil dip to about -0.1, near x = 0.42, before it climbs to 1.
    /// </summary>
    private const float Back = 1.70158f;
    /// <summary>
    /// Dips to about -0.2, which InOutBack halves, so each half overshoots by about 0.1 as well.
    /// </summary>
    private const float WideBack = Back * 1.525f;

    /// <summary>The eased position for a time from 0 to 1. The time is clamped; back and elastic results overshoot.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // Runs from 0 to 2, so the InOut eases play their first half while it is below 1.
        var u = 2 * t;
        // The arms are tried in order. The two guarded ones must precede the exponential and
        // elastic formulas, which miss the ends slightly: Grow(-1) is 1/1024, not 0.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => u < 1 ? u * u * 0.5f : -0.5f * (((u - 1) * (u - 1 - 2)) - 1),
            Ease.InCubic => Cube(t),
            Ease.OutCubic => Cube(t - 1) + 1,
            Ease.InOutCubic => u < 1 ? 0.5f * Cube(u) : 0.5f * (Cube(u - 2) + 2),
            Ease.InQuart => Fourth(t),
            Ease.OutQuart => 1 - Fourth(t - 1),
            Ease.InOutQuart => u < 1 ? 0.5f * Fourth(u) : -0.5f * (Fourth(u - 2) - 2),
            Ease.InQuint => Fifth(t),
            Ease.OutQuint => Fifth(t - 1) + 1,
            Ease.InOutQuint => u < 1 ? 0.5f * Fifth(u) : 0.5f * (Fifth(u - 2) + 2),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI * 0.5f),
            Ease.OutSine => MathF.Sin(t * MathF.PI * 0.5f),
            Ease.InOutSine => 0.5f * (1 - MathF.Cos(t * MathF.PI)),
            Ease.InExpo or Ease.InOutExpo or Ease.InElastic or Ease.OutElastic or Ease.InOutElastic when IsNear(t, 0) => 0,
            Ease.OutExpo or Ease.InOutExpo or Ease.InElastic or Ease.OutElastic or Ease.InOutElastic when IsNear(t, 1) => 1,
            Ease.InExpo => Grow(t - 1),
            Ease.OutExpo => 1 - Grow(-t),
            Ease.InOutExpo => u < 1 ? 0.5f * Grow(u - 1) : 0.5f * (2 - Grow(1 - u)),
            Ease.InCirc => 1 - Arc(t),
            Ease.OutCirc => Arc(t - 1),
            Ease.InOutCirc => u < 1 ? -0.5f * (Arc(u) - 1) : 0.5f * (Arc(u - 2) + 1),
            Ease.InElastic => Grow(t - 1) * -Wave(t - 1),
            Ease.OutElastic => (Grow(-t) * Wave(t)) + 1,
            Ease.InOutElastic => u < 1 ? -0.5f * Grow(u - 1) * Wave(u - 1) : (0.5f * Grow(1 - u) * Wave(u - 1)) + 1,
            Ease.InBounce => 1 - Bounce(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.InOutBounce => u < 1 ? 0.5f * (1 - Bounce(1 - u)) : (0.5f * Bounce(u - 1)) + 0.5f,
            Ease.InBack => Recoil(t, Back),
            Ease.OutBack => 1 - Recoil(1 - t, Back),
            Ease.InOutBack => u < 1 ? 0.5f * Recoil(u, WideBack) : 0.5f * (2 - Recoil(2 - u, WideBack)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }

    /// <summary>The eased progress of the stretch of a clip between two times: 0 before it, 1 after it.</summary>
    public static float Between(this Ease ease, float t, float from, float to) =>
        t >= to ? 1 : t <= from ? 0 : ease.At((t - from) / (to - from));

    /// <summary>The share of a gap to close this frame, so that it shrinks to 1/e in the given seconds.</summary>
    public static float Approach(float seconds, float delta) => seconds <= 0 ? 1 : 1 - MathF.Exp(-delta / seconds);

    private static float Cube(float x) => x * x * x;

    /// <summary>
    /// An even power loses the sign of x, so OutQuart subtracts it from 1 where OutCubic and
    /// OutQuint add 1.
    /// </summary>
    private static float Fourth(float x) => Cube(x) * x;

    private static float Fifth(float x) => Fourth(x) * x;

    private static float Grow(float x) => MathF.Pow(2, 10 * x);

    /// <summary>
    /// Needs x from -1 to 1, beyond which the root is NaN; the callers shift their time into that
    /// range.
    /// </summary>
    private static float Arc(float x) => MathF.Sqrt(1 - (x * x));

    /// <summary>
    /// One swing takes 0.4. The shift of 0.1 makes Wave(0) equal -1, so OutElastic starts at 1 - 1
    /// = 0.
    /// </summary>
    private static float Wave(float x) => MathF.Sin((x - 0.1f) * MathF.Tau / 0.4f);

    private static float Recoil(float x, float overshoot) => x * x * (((overshoot + 1) * x) - overshoot);

    /// <summary>
    /// Four arcs that meet at 1: at t = 1 / 2.75 the first gives 1, and the second gives 0.25 +
    /// 0.75.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 / 2.75f => Hop(t),
        < 2 / 2.75f => Hop(t - (1.5f / 2.75f)) + 0.75f,
        < 2.5f / 2.75f => Hop(t - (2.25f / 2.75f)) + 0.9375f,
        _ => Hop(t - (2.625f / 2.75f)) + 0.984375f,
    };

    private static float Hop(float x) => 7.5625f * x * x;

    /// <summary>
    /// Near 1 the tolerance is about 1e-6, but near 0 it shrinks with t to a few of the smallest
    /// floats.
    /// </summary>
    private static bool IsNear(float t, float end) => Math.Abs(t - end) < Math.Max(1e-6f * Math.Max(t, end), 8 * float.Epsilon);
}
