namespace Zentrik;

/// <summary>A choice of easing: none, a standard curve or a curve of one's own.</summary>
public sealed class EasingType
{
    public EasingKind easeKind;
    public EaseType ease;
    public Curve? curve;

    public enum EasingKind
    {
        None,
        Ease,
        Curve,
    }

    internal EaseType? Type => easeKind switch
    {
        EasingKind.None => EaseType.Linear,
        EasingKind.Ease => ease,
        _ => null,
    };

    internal Curve? UsedCurve => easeKind == EasingKind.Curve ? curve : null;

    public static implicit operator EasingType(EaseType ease) => new() { easeKind = EasingKind.Ease, ease = ease };
}
