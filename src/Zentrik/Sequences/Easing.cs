/*
 * Interpolates numbers, vectors, rotations and colours along an easing curve, and points along a
 * quadratic Bezier. The overloads turn the time into a fraction k, through Function or
 * Curve.Evaluate, and then blend the ends with Mix, Quaternion.Lerp or Quadratic. Those that take
 * an EasingType only choose between the other two families.
 */
namespace Zentrik;

/// <summary>
/// Eased interpolation without a tween. The time runs from 0 to 1, and outside it an ease gives its ends exactly.
/// In between, back and elastic curves overshoot.
/// </summary>
public static partial class Easing
{
    /// <summary>
    /// The ends are tested first, so the curve is not asked there and rounding cannot miss them.
    /// Between them k may leave 0 to 1: from 10 to 20, k = 1.1 gives 21.
    /// </summary>
    public static float Ease(EaseType type, float from, float to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Mix(from, to, Function(type)(0, 1, t));

    public static Vector3 Ease(EaseType type, Vector3 from, Vector3 to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Mix(from, to, Function(type)(0, 1, t));

    public static Quaternion Ease(EaseType type, Quaternion from, Quaternion to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Quaternion.Lerp(from, to, Function(type)(0, 1, t));

    public static Color Ease(EaseType type, Color from, Color to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Mix(from, to, Function(type)(0, 1, t));

    /// <summary>
    /// Unlike Ease, this hands t to the curve unchecked, so times outside 0 to 1 are the curve's to
    /// handle.
    /// </summary>
    public static Vector3 Bezier(EaseType type, Vector3 a, Vector3 b, Vector3 c, float t) =>
        Quadratic(a, b, c, Function(type)(0, 1, t));

    /// <summary>
    /// A curve that reaches only 0.9 just before t = 1 jumps the last tenth, as the end does not
    /// come from the curve.
    /// </summary>
    public static float Ease(Curve curve, float from, float to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Mix(from, to, curve.Evaluate(t));

    public static Vector3 Ease(Curve curve, Vector3 from, Vector3 to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Mix(from, to, curve.Evaluate(t));

    public static Quaternion Ease(Curve curve, Quaternion from, Quaternion to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Quaternion.Lerp(from, to, curve.Evaluate(t));

    public static Color Ease(Curve curve, Color from, Color to, float t) =>
        t <= 0 ? from : t >= 1 ? to : Mix(from, to, curve.Evaluate(t));

    public static Vector3 Bezier(Curve curve, Vector3 a, Vector3 b, Vector3 c, float t) =>
        Quadratic(a, b, c, curve.Evaluate(t));

    /// <summary>
    /// Kind None arrives as Linear. Type is null for kind Curve, and if no curve is set there, the
    /// result stays at from for every t, even 1.
    /// </summary>
    public static float Ease(EasingType easing, float from, float to, float t) =>
        easing.Type is { } type ? Ease(type, from, to, t) : easing.UsedCurve is { } curve ? Ease(curve, from, to, t) : from;

    public static Vector3 Ease(EasingType easing, Vector3 from, Vector3 to, float t) =>
        easing.Type is { } type ? Ease(type, from, to, t) : easing.UsedCurve is { } curve ? Ease(curve, from, to, t) : from;

    public static Quaternion Ease(EasingType easing, Quaternion from, Quaternion to, float t) =>
        easing.Type is { } type ? Ease(type, from, to, t) : easing.UsedCurve is { } curve ? Ease(curve, from, to, t) : from;

    public static Color Ease(EasingType easing, Color from, Color to, float t) =>
        easing.Type is { } type ? Ease(type, from, to, t) : easing.UsedCurve is { } curve ? Ease(curve, from, to, t) : from;

    public static Vector3 Bezier(EasingType easing, Vector3 a, Vector3 b, Vector3 c, float t) =>
        easing.Type is { } type ? Bezier(type, a, b, c, t) : easing.UsedCurve is { } curve ? Bezier(curve, a, b, c, t) : a;

    private static float Mix(float from, float to, float k) => from + ((to - from) * k);

    private static Vector3 Mix(Vector3 from, Vector3 to, float k) => from + ((to - from) * k);

    private static Color Mix(Color from, Color to, float k) =>
        new(Mix(from.R, to.R, k), Mix(from.G, to.G, k), Mix(from.B, to.B, k), Mix(from.A, to.A, k));

    /// <summary>
    /// The weights add up to 1: k = 0 gives a, k = 1 gives c, and k = 0.5 takes a quarter of a,
    /// half of b and a quarter of c.
    /// </summary>
    private static Vector3 Quadratic(Vector3 a, Vector3 b, Vector3 c, float k) =>
        ((1 - k) * (1 - k) * a) + (2 * (1 - k) * k * b) + (k * k * c);
}
