namespace Zentrik;

/// <summary>Starts tweens of big numbers, such as a currency counter counting up.</summary>
public static class BigNumTween
{
    public static ValueTween<BigNum> To(Func<BigNum> getter, Action<BigNum> setter, BigNum endValue, float duration, string? id)
    {
        var tween = Tweens.To(BigNumPlugin.Instance, getter, setter, endValue, duration);
        return id is null ? tween : tween.SetId(id);
    }
}
