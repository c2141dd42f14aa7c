/*
 * Moves a fill bar by restarting one reusable tween. Initialize makes the tween, SetFrontValue
 * glides, SetForceValue jumps, and entering or leaving finishes any glide. frontFillValue holds
 * the value last asked for, which may differ from what the bar shows during a glide.
 */
namespace Sugarloft.Game;

/// <summary>A bar that glides to each value asked of it, always from the value asked before.</summary>
public class UISlider : Component
{
    public Graphic? Background;
    public FillBar? sliderFrontFill;
    public float frontDuration = 0.3f;
    public ValueTween<float>? frontTweener;
    public float frontFillValue = 1;

    public virtual void Initialize(float value)
    {
        frontTweener = NewFill(sliderFrontFill, frontDuration, out frontFillValue);
        // Replaces the starting value that NewFill has just written through its out parameter.
        frontFillValue = value;
    }

    public virtual void OnEnter()
    {
        Settle(frontTweener);
        SceneObject.SetActive(true);
    }

    public virtual void OnExit()
    {
        Settle(frontTweener);
        SceneObject.SetActive(false);
    }

    public virtual void SetForceValue(float value) => frontFillValue = Jump(frontTweener, sliderFrontFill, value);

    /// <summary>Glides from the value asked last, even when the fill has not got there yet.</summary>
    public void SetFrontValue(float value, Action? onComplete = null) =>
        frontFillValue = Glide(frontTweener, frontFillValue, value, onComplete);

    public void SetValue(float value, Action? frontEnd, Action? backEnd)
    {
    }

    public void SetProgress()
    {
    }

    public void SetAlpha(float alpha)
    {
    }

    protected static ValueTween<float>? NewFill(FillBar? bar, float duration, out float requested)
    {
        requested = 1;
        if (bar.OrNull() is not { } fill)
            return null;

        // Made once and left paused, so that Glide can aim it anew and restart it for each value.
        var tween = fill.TweenValue(1, duration).From(fill.Value).SetEase(Ease.Linear).Keep().Paused();
        fill.Value = 0;
        requested = 0;
        return tween;
    }

    protected static float Glide(ValueTween<float>? tween, float from, float to, Action? onComplete)
    {
        // If 0.8 was asked for and 0.5 follows while the bar is still at 0.6, the new glide starts
        // from 0.8. With no tween the value is still recorded, but onComplete does not run.
        tween?.Retarget(from, to).OnComplete(onComplete).Restart();
        return to;
    }

    protected static float Jump(ValueTween<float>? tween, FillBar? bar, float value)
    {
        // Paused first, or a running glide would move the bar off the value set here.
        tween?.Pause();
        tween?.From(value);
        bar.OrNull()?.Value = value;
        return value;
    }

    /// <summary>A glide under way ends where it was going.</summary>
    protected static void Settle(Tween? tween)
    {
        // A paused tween is left alone, so a value set by Jump stays.
        if (tween is { IsPlaying: true })
            tween.Complete();
    }

    protected override void OnWake() => Initialize(0);
}
