/*
 * Wraps widget properties in getter and setter closures for Tweens.To, then sets a target by which
 * the tweens can be found again. Different tweens of one component share that target, so killing
 * by it ends a graphic's colour and fade tweens together.
 */
namespace Sugarloft.Engine;

/// <summary>Tweens of what is seen. The component is their target, except that a rect's tweens belong to its object.</summary>
public static class WidgetTweens
{
    public static ValueTween<Color> TweenColor(this Graphic it, Color end, float duration) =>
        Tweens.To(() => it.Color, value => it.Color = value, end, duration).SetTarget(it);

    public static ValueTween<float> TweenFade(this Graphic it, float end, float duration) =>
        Tweens.To(() => it.Alpha, value => it.Alpha = value, end, duration).SetTarget(it);

    public static ValueTween<float> TweenFade(this CanvasGroup it, float end, float duration) =>
        Tweens.To(() => it.Alpha, value => it.Alpha = value, end, duration).SetTarget(it);

    public static ValueTween<float> TweenValue(this FillBar it, float end, float duration) =>
        Tweens.To(() => it.Value, value => it.Value = value, end, duration).SetTarget(it);

    /// <summary>
    /// Look this up by the scene object; passing the rect itself to Tweens.Kill won't match the
    /// target.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(this CanvasRect it, Vector2 end, float duration) =>
        Tweens.To(() => it.AnchoredPosition, value => it.AnchoredPosition = value, end, duration).SetTarget(it.SceneObject);
}
