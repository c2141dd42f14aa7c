namespace Zentrik;

/// <summary>The options of a big-number tween, of which there are none.</summary>
public struct BicNumOptions
{
    public readonly void Reset()
    {
    }
}

/// <summary>Tweens big numbers. With a text id it shows at most 15 values a second, so a counter stays readable.</summary>
public sealed class BigNumPlugin : ITweenPlugin<BigNum>
{
    private const int StepsPerSecond = 15;

    private static readonly RunLocal<BigNumPlugin> instance = new(() => new BigNumPlugin());

    /// <summary>The last step shown, by tween id.</summary>
    private readonly Dictionary<string, float> dict = [];

    public static BigNumPlugin Instance => instance.Value;

    public BigNum ConvertToStartValue(ValueTween<BigNum> t, BigNum value) => value;

    public float GetSpeedBasedDuration(BicNumOptions options, float unitsXSecond, BigNum changeValue) => 1 / unitsXSecond;

    /// <summary>Keeps nothing that a tween's reuse would have to clear.</summary>
    public void Reset(ValueTween<BigNum> t)
    {
    }

    public void SetRelativeEndValue(ValueTween<BigNum> t) => t.EndValue += t.StartValue;

    public void SetChangeValue(ValueTween<BigNum> t)
    {
        ForgetSteps(t);
        t.ChangeValue = t.EndValue - t.StartValue;
    }

    /// <summary>Turns the tween round: it runs from its end value to the value shown now.</summary>
    public void SetFrom(ValueTween<BigNum> t, bool isRelative)
    {
        var current = t.Getter();
        var start = isRelative ? current + t.EndValue : t.EndValue;
        t.Aim(start, current);
        t.Setter(start);
    }

    public void SetFrom(ValueTween<BigNum> t, BigNum fromValue, bool setImmediately, bool isRelative)
    {
        var offset = isRelative ? t.Getter() : default;
        t.Aim(fromValue + offset, t.EndValue + offset);
        if (setImmediately)
            t.Setter(t.StartValue);
    }

    public void EvaluateAndApply(ValueTween<BigNum> t, float eased)
    {
        // The end is always shown, and as itself: start + change would lose a small end beside a large start.
        if (eased == 1)
        {
            ForgetSteps(t);
            t.Setter(t.EndValue);
        }
        else if (t.Id is not string id || TryAdvance(id, MathF.Truncate(t.Duration * StepsPerSecond * eased)))
        {
            t.Setter(BigNum.Lerp(t.StartValue, t.StartValue + t.ChangeValue, eased));
        }
    }

    void ITweenPlugin<BigNum>.Apply(ValueTween<BigNum> tween, float eased) => EvaluateAndApply(tween, eased);

    private void ForgetSteps(Tween t)
    {
        if (t.Id is string id)
            dict.Remove(id);
    }

    private bool TryAdvance(string id, float step)
    {
        if (step <= dict.GetValueOrDefault(id))
            return false;

        dict[id] = step;
        return true;
    }
}
