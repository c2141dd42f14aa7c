/*
 * Gives the standard easing curves as functions of two end values and a time, callable by name or
 * picked by an EaseType. Function looks a curve up in the EaseFunctions table; the named methods
 * hand an EaseType to Along, which asks the engine's Ease for the curve's height at that time and
 * stretches it between the ends. So the EaseType values, the order of the table and the engine's
 * Ease have to agree.
 */
namespace Zentrik;

// The curves by name. Each clamps its time; the formulas are the engine's.
public static partial class Easing
{
    /// <summary>Indexed by <see cref="EaseType"/>.</summary>
    public static readonly Func<float, float, float, float>[] EaseFunctions =
    [
        Linear,
        InQuad, OutQuad, InOutQuad,
        InQuart, OutQuart, InOutQuart,
        InQuint, OutQuint, InOutQuint,
        InCubic, OutCubic, InOutCubic,
        InExpo, OutExpo, InOutExpo,
        InCirc, OutCirc, InOutCirc,
        InSinue, OutSine, InOutSine,
        InElastic, OutElastic, InOutElastic,
        InBounce, OutBounce, InOutBounce,
        InBack, OutBack, InOutBack,
    ];

    /// <summary>
    /// The number of the EaseType is the index, so Linear has to be 0, InQuad 1 and so on down the
    /// table; a new member needs its entry at the matching position. A number that EaseType does
    /// not define is refused here, before it reaches the array.
    /// </summary>
    public static Func<float, float, float, float> Function(EaseType type) =>
        Enum.IsDefined(type) ? EaseFunctions[(int)type] : throw new ArgumentOutOfRangeException(nameof(type));

    /// <summary>
    /// The result is signed, so a curve can run downwards: a = 5 and b = 2 give -3. The value of f
    /// has no part in it.
    /// </summary>
    public static float Difference(float f, float a, float b) => b - a;

    public static float Linear(float from, float to, float t) => Along(EaseType.Linear, from, to, t);

    public static float InQuad(float from, float to, float t) => Along(EaseType.InQuad, from, to, t);

    public static float OutQuad(float from, float to, float t) => Along(EaseType.OutQuad, from, to, t);

    public static float InOutQuad(float from, float to, float t) => Along(EaseType.InOutQuad, from, to, t);

    public static float InQuart(float from, float to, float t) => Along(EaseType.InQuart, from, to, t);

    public static float OutQuart(float from, float to, float t) => Along(EaseType.OutQuart, from, to, t);

    public static float InOutQuart(float from, float to, float t) => Along(EaseType.InOutQuart, from, to, t);

    public static float InQuint(float from, float to, float t) => Along(EaseType.InQuint, from, to, t);

    public static float OutQuint(float from, float to, float t) => Along(EaseType.OutQuint, from, to, t);

    public static float InOutQuint(float from, float to, float t) => Along(EaseType.InOutQuint, from, to, t);

    public static float InCubic(float from, float to, float t) => Along(EaseType.InCubic, from, to, t);

    public static float OutCubic(float from, float to, float t) => Along(EaseType.OutCubic, from, to, t);

    public static float InOutCubic(float from, float to, float t) => Along(EaseType.InOutCubic, from, to, t);

    public static float InExpo(float from, float to, float t) => Along(EaseType.InExpo, from, to, t);

    public static float OutExpo(float from, float to, float t) => Along(EaseType.OutExpo, from, to, t);

    public static float InOutExpo(float from, float to, float t) => Along(EaseType.InOutExpo, from, to, t);

    public static float InCirc(float from, float to, float t) => Along(EaseType.InCirc, from, to, t);

    public static float OutCirc(float from, float to, float t) => Along(EaseType.OutCirc, from, to, t);

    public static float InOutCirc(float from, float to, float t) => Along(EaseType.InOutCirc, from, to, t);

    public static float InSinue(float from, float to, float t) => Along(EaseType.InSine, from, to, t);

    public static float OutSine(float from, float to, float t) => Along(EaseType.OutSine, from, to, t);

    public static float InOutSine(float from, float to, float t) => Along(EaseType.InOutSine, from, to, t);

    public static float InElastic(float from, float to, float t) => Along(EaseType.InElastic, from, to, t);

    public static float OutElastic(float from, float to, float t) => Along(EaseType.OutElastic, from, to, t);

    public static float InOutElastic(float from, float to, float t) => Along(EaseType.InOutElastic, from, to, t);

    public static float InBounce(float from, float to, float t) => Along(EaseType.InBounce, from, to, t);

    public static float OutBounce(float from, float to, float t) => Along(EaseType.OutBounce, from, to, t);

    public static float InOutBounce(float from, float to, float t) => Along(EaseType.InOutBounce, from, to, t);

    public static float InBack(float from, float to, float t) => Along(EaseType.InBack, from, to, t);

    public static float OutBack(float from, float to, float t) => Along(EaseType.OutBack, from, to, t);

    public static float InOutBack(float from, float to, float t) => Along(EaseType.InOutBack, from, to, t);

    /// <summary>
    /// The enum cast goes by number, not by name, so EaseType and Ease must number their curves
    /// alike. The height is then scaled to the ends: from 10 to 20, a height of 0.25 gives 10 + 10
    /// * 0.25 = 12.5, and a height above 1 passes the end. With ends 0 and 1 the result is the bare
    /// height, which is how the Ease overloads use it.
    /// </summary>
    private static float Along(EaseType type, float from, float to, float t) =>
        from + (Difference(t, from, to) * ((Ease)type).At(t));
}
