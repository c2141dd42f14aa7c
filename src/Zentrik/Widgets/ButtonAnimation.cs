namespace Zentrik;

/// <summary>Makes a control give way under a press and spring back, as <see cref="ZentrikTheme"/> says.</summary>
public class ButtonAnimation : Component, IPressHandler
{
    /// <summary>The control that must be interactable for a press to show; the one on its own object, unless set.</summary>
    public Control? button;

    /// <summary>What is scaled; its own object, unless set.</summary>
    public SceneObject target = null!;

    private Tween? inTweener;
    private Tween? outTweener;

    public void OnPointerDown(PointerEvent pointer) => PlayDownAnimation();

    public void OnPointerUp(PointerEvent pointer) => PlayUpAnimation();

    public void PlayDownAnimation()
    {
        if (button is not { Interactable: false })
            Play(ref inTweener, ZentrikTheme.ButtonInScale, ZentrikTheme.ButtonInDuration, ZentrikTheme.ButtonInCurve);
    }

    public void PlayUpAnimation() =>
        Play(ref outTweener, ZentrikTheme.ButtonOutScale, ZentrikTheme.ButtonOutDuration, ZentrikTheme.ButtonOutCurve);

    protected override void OnEnable()
    {
        target ??= SceneObject;
        button ??= SceneObject.Get<Control>();
    }

    protected override void OnDisable()
    {
        inTweener?.Kill(complete: true);
        outTweener?.Kill(complete: true);
        inTweener = outTweener = null;
        target.LocalScale = Vector3.One;
    }

    private void Play(ref Tween? tween, Vector3 scale, float duration, Curve curve)
    {
        // The release of a press that switched the button off still arrives.
        if (!IsRunning)
            return;

        if (tween is { IsActive: true })
            tween.Restart();
        else
            tween = target.TweenScale(scale, duration).SetEase(curve).SetUnscaled().Keep();
    }
}
