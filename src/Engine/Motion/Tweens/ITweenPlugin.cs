namespace Sugarloft.Engine;

/// <summary>Teaches tweens a type of value.</summary>
public interface ITweenPlugin<T>
{
    /// <summary>Adds the start to the end.</summary>
    void SetRelativeEndValue(ValueTween<T> tween);

    /// <summary>Called before the first value is shown, and again whenever the start or end has changed.</summary>
    void SetChangeValue(ValueTween<T> tween);

    /// <summary>Hands the tween's setter the value at an eased position, which may lie outside 0..1.</summary>
    void Apply(ValueTween<T> tween, float eased);
}

/// <summary>The plug-in for any value that can be blended and added.</summary>
internal sealed class LerpPlugin<T>(Func<T, T, float, T> lerp, Func<T, T, T> add) : ITweenPlugin<T>
{
    public void SetRelativeEndValue(ValueTween<T> tween) => tween.EndValue = add(tween.StartValue, tween.EndValue);

    // Blending the two ends lands exactly on each, which start + change × t does not.
    public void SetChangeValue(ValueTween<T> tween)
    {
    }

    public void Apply(ValueTween<T> tween, float eased) => tween.Setter(lerp(tween.StartValue, tween.EndValue, eased));
}
