namespace Sugarloft.Game;

/// <summary>A bar with a second fill behind the first, which can trail it to show what was just gained or lost.</summary>
public class UISliderMulti : UISlider
{
    public FillBar? sliderBackFill;
    public float backDuration = 0.3f;
    public ValueTween<float>? backTweener;
    public float backFillValue = 1;

    public override void Initialize(float value)
    {
        base.Initialize(value);
        backTweener = NewFill(sliderBackFill, backDuration, out backFillValue);
        backFillValue = value;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Settle(backTweener);
    }

    public override void OnExit()
    {
        base.OnExit();
        Settle(backTweener);
    }

    public override void SetForceValue(float value)
    {
        base.SetForceValue(value);
        backFillValue = Jump(backTweener, sliderBackFill, value);
    }

    public void SetBackValue(float value, Action? onComplete = null) =>
        backFillValue = Glide(backTweener, backFillValue, value, onComplete);
}
