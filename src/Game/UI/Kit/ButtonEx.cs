namespace Sugarloft.Game;

/// <summary>The game's button: it squashes under the first finger and clicks.</summary>
public class ButtonEx : Button
{
    private const string CommonSound = TableKeys.Sound_Sfx_Button_Common;

    public bool isAnimation = true;

    /// <summary>A sound table key; empty for the common click.</summary>
    public string soundName = string.Empty;

    private Action? preAction;
    private Tween? inTweener;
    private Tween? outTweener;

    public void SetPreClickCallback(Action? action) => preAction = action;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.PointerId > 0)
        {
            return;
        }

        base.OnPointerDown(pointer);
        if (IsInteractable && isAnimation)
        {
            outTweener?.Pause();
            inTweener ??= Scale(Vector3.One, ZentrikTheme.ButtonInScale, ZentrikTheme.ButtonInDuration, ZentrikTheme.ButtonInCurve);
            inTweener.Restart();
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId > 0)
        {
            return;
        }

        base.OnPointerUp(pointer);
        if (isAnimation)
        {
            inTweener?.Pause();
            outTweener ??= Scale(
                ZentrikTheme.ButtonInScale, ZentrikTheme.ButtonOutScale, ZentrikTheme.ButtonOutDuration, ZentrikTheme.ButtonOutCurve);
            outTweener.Restart();
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.PointerId > 0)
        {
            return;
        }

        preAction?.Invoke();
        base.OnPointerClick(pointer);
        Services.Find<ISoundPlayer>()?.OnPlay(string.IsNullOrEmpty(soundName) ? CommonSound : soundName);
    }

    // Both ends are fixed: a kept tween that read its start from a half-played press would keep that start for good.
    private Tween Scale(Vector3 from, Vector3 to, float duration, Curve curve) =>
        SceneObject.TweenScale(to, duration).From(from).SetEase(curve).SetUnscaled().Keep();
}
