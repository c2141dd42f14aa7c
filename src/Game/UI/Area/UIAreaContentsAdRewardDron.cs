/*
 * Flies an offer across the screen and repeats it. The start message hides the last flight and
 * begins the base class's wait; a successful roll activates the balloon, which picks its look and
 * path and tweens along it with a looping sound. When the tween completes it sends the start
 * message, which closes the loop. The tween is tagged with the component, so Tweens.Kill(this) can
 * end it from OnMove and OnHide.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The balloon's loop, while balloons are unlocked.</summary>
public sealed class UIAreaContentsAdRewardDronState : UIAreaContentsAdRewardState<UIAreaContentsAdRewardDronModel, UIAreaContentsAdRewardDronView>
{
    protected override UIAreaContentsAdRewardDronView? GetView() =>
        UIManager.Instance?.GetRootMode()?.UIAreaContentsAdRewardDronView.OrNull();

    public override void OnExit()
    {
        View.OrNull()?.OnHide();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        // Only an explicit false from the lock check lets the loop run, so missing lock data
        // counts as locked. A dropped message starts no wait, and the loop stays still until the
        // message is sent again.
        if (message.Msg != EventName.AdReward.StartDron || Data.User.LockContents?.IsLockContents(LockContentsType.AdBalloon) != false)
            return;

        View.OrNull()?.OnHide();
        OnStartAdReward();
    }
}

public sealed class UIAreaContentsAdRewardDronView : UIAreaContentsAdRewardView<UIAreaContentsAdRewardDronModel>
{
    public UIAdRewardDron dron = null!;

    public override void OnShowReady()
    {
        dron.SceneObject.SetActive(true);
        dron.OnEnter();
    }

    public void OnHide() => dron.OnHide();
}

/// <summary>The balloon that drifts across the screen with a gold or gem offer; a tap stops it and opens the offer.</summary>
public sealed class UIAdRewardDron : Component
{
    public const string LoopSound = TableKeys.Sound_Sfx_Balloon_Loop;

    public SceneObject rtDron = null!;
    public SceneObject goDronGold = null!;
    public SceneObject goDronGem = null!;
    public float minViewY = 0.35f;
    public float maxViewY = 0.7f;
    public Vector2 startPosition;
    public Vector2 endPosition;

    private Tween? flight;

    private CanvasRect Rect => rtDron.GetOrAdd<CanvasRect>();

    public void OnEnter()
    {
        var gem = Data.Game.AdReward?.Dron.CurrentReadyData?.TableData?.category == Define.Key.AdRewardCategory.Gem;
        goDronGem.SetActive(gem);
        goDronGold.SetActive(!gem);
        // The flight keeps one height. With the default bounds and a display of 1000 by 1000, y
        // lies between 350 and 700 while x runs from -100 to 1100.
        var y = Rand.Range(minViewY, maxViewY) * Display.Height;
        (startPosition, endPosition) = (new Vector2(-0.1f * Display.Width, y), new Vector2(1.1f * Display.Width, y));
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Balloon_Appear);
        OnMove();
    }

    public void OnMove()
    {
        SoundManager.Instance.OnPlay(LoopSound);
        Tweens.Kill(this);
        // Confirming an offer hides only rtDron, so it has to be shown again for the next flight.
        rtDron.SetActive(true);
        Rect.AnchoredPosition = startPosition;
        flight = Rect.TweenAnchoredPosition(endPosition, Define.Value(TableKeys.DV_ADREWARD_DRON_LIFETIME_SECOND)).SetEase(Ease.Linear).SetTarget(this)
            .OnComplete(() =>
            {
                SoundManager.Instance.OnStopSFX(LoopSound);
                UIStateManager.Send(EventName.AdReward.StartDron);
            });
    }

    /// <summary>Stops the flight, its sound and its tween, as when the balloon leaves or the mode ends.</summary>
    public void OnHide()
    {
        Tweens.Kill(this);
        flight = null;
        SoundManager.Instance.OnStopSFX(LoopSound);
        SceneObject.SetActive(false);
    }

    public void OnDronClick()
    {
        // Paused and not killed, because the flight's completion is what asks for the next wait.
        // The close callback resumes it even if a confirm has hidden the balloon; after OnHide the
        // field is null and nothing resumes.
        flight?.Pause();
        SoundManager.Instance.OnStopSFX(LoopSound);
        UIStateManager.Send(EventName.Popup.UIAdRewardPopupState,
            UIAdRewardPopupParam.Create(Data.Game.AdReward?.Dron.CurrentReadyData)
                .SetConfirmCallback(() => rtDron.SetActive(false))
                .SetCancelCallback(() => { })
                .SetCloseCallback(() => flight?.Play()));
    }
}
