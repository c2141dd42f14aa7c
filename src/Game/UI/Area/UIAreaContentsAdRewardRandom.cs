/*
 * Switches one button between an offer waiting to be taken and a buff that is running. Each
 * accepted start message hides both widgets and stops the wait, then shows the running buff if
 * there is one, or else starts the base class's wait, whose roll leads to OnShowReady. Both
 * widgets send the start message when their timer completes, so the next round comes back through
 * OnEvent, which decides again from CurrentApplyData. The offer measures its time from startTime,
 * while the buff asks its data for what remains.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The buff button's loop, while buffs are unlocked: an offer counts down; a bought buff shows its time left.</summary>
public sealed class UIAreaContentsAdRewardRandomState
    : UIAreaContentsAdRewardState<UIAreaContentsAdRewardRandomModel, UIAreaContentsAdRewardRandomView>
{
    protected override UIAreaContentsAdRewardRandomView? GetView() =>
        UIManager.Instance?.GetRootMode()?.UIAreaContentsAdRewardRandomView.OrNull();

    /// <summary>Leaving the mode hides the widgets, which stops their countdowns and the buff's sound.</summary>
    public override void OnExit()
    {
        View.OrNull()?.HideAll();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        // Missing lock data counts as locked, since only an explicit false gets past this check.
        if (message.Msg != EventName.AdReward.Start || Data.User.LockContents?.IsLockContents(LockContentsType.AdReward) != false
            || View.OrNull() is not { } view)
            return;

        // Hiding comes before the choice, so the two widgets do not show together and the timers
        // and sound of the last round are stopped before a new one starts.
        view.HideAll();
        StopWait();
        if (Model.AdReward?.CurrentApplyData is not null)
            view.OnShowApply();
        else
            OnStartAdReward();
    }
}

public sealed class UIAreaContentsAdRewardRandomView : UIAreaContentsAdRewardView<UIAreaContentsAdRewardRandomModel>
{
    public SceneObject goOffset = null!;
    public UIAdRewardRandomReady adRewardRandomReady = null!;
    public UIAdRewardRandomApply adRewardRandomApply = null!;

    public override void OnShowReady()
    {
        goOffset.SetActive(true);
        adRewardRandomReady.SceneObject.SetActive(true);
        adRewardRandomReady.OnEnter();
    }

    public void OnShowApply()
    {
        goOffset.SetActive(true);
        adRewardRandomApply.SceneObject.SetActive(true);
        adRewardRandomApply.OnEnter(Data.Game.AdReward?.Random.CurrentApplyData);
    }

    public void OnHideOffset() => goOffset.SetActive(false);

    public void OnHideReady()
    {
        adRewardRandomReady.OnExit();
        adRewardRandomReady.SceneObject.SetActive(false);
    }

    public void OnHideApply()
    {
        adRewardRandomApply.SceneObject.SetActive(false);
        adRewardRandomApply.OnExit();
    }

    public void HideAll()
    {
        OnHideOffset();
        OnHideReady();
        OnHideApply();
    }
}

/// <summary>A part of the buff button.</summary>
public class UIAreaContentsElement : Component;

/// <summary>A buff on offer: its icon and a gauge of the time left to take it; the time in the advert's popup is given back.</summary>
public sealed class UIAdRewardRandomReady : UIAreaContentsElement
{
    public const string TimerKey = "AdReward";

    public Image imageIcon = null!;
    public FillBar imageGauge = null!;
    public Label textTime = null!;
    public float startTime;
    private TimeLeftText? timeLeft;

    public void OnEnter()
    {
        startTime = (float)Time.Now;
        OnRefresh();
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Buff_Appear);
    }

    public void OnRefresh()
    {
        imageIcon.Sprite = Resource.GetSprite(Data.Game.AdReward?.Random.CurrentReadyData?.TableData?.iconName) ?? Resource.GetSprite("Icon_Area_Buff");
        var duration = Define.Value(TableKeys.DV_ADREWARD_LIFETIME_SECOND);
        // Fills the gauge and text at once, without waiting for a tick. The timer below is given
        // the elapsed time too, so a refresh after the popup goes on from where the offer stood.
        Show(Time.Now - startTime, duration);
        TimerManager.Instance.SetTimerRuntime(TimerKey, Time.Now - startTime, duration)
            .AddEvent(_ => Show(Time.Now - startTime, duration))
            .SetComplete(() => UIStateManager.Send(EventName.AdReward.Start)).OnBuild();
    }

    public void OnExit() => TimerManager.Instance.StopTimer(TimerKey);

    public void OnAdClick()
    {
        // Stops the countdown so that the offer does not run out behind its own popup.
        TimerManager.Instance.StopTimer(TimerKey);
        var opened = Time.Now;
        UIStateManager.Send(EventName.Popup.UIAdRewardPopupState,
            UIAdRewardPopupParam.Create(Data.Game.AdReward?.Random.CurrentReadyData)
                .SetConfirmCallback(() => { })
                .SetCancelCallback(() => { })
                .SetCloseCallback(() =>
                {
                    // With a buff now running, or the widget hidden meanwhile, the countdown must
                    // stay stopped; restarted, it would later send a start message for an offer
                    // that is no longer on show.
                    if (Data.Game.AdReward?.Random.CurrentApplyData is not null || !SceneObject.IsActiveInTree)
                        return;

                    // Moves the start on by the time the popup was open. Started at 100, opened at
                    // 120 and closed at 150, the offer gets a start of 130, so 20 seconds have
                    // passed, as when it was tapped.
                    startTime += (float)(Time.Now - opened);
                    OnRefresh();
                }));
    }

    private void Show(double elapsed, float duration)
    {
        // The gauge fills with the time gone by: 15 of 60 seconds give 0.25. A duration of zero or
        // less gives a full gauge and skips the division.
        imageGauge.Value = duration > 0 ? Math.Clamp((float)(elapsed / duration), 0, 1) : 1;
        timeLeft ??= new TimeLeftText(textTime);
        // Rounded up, so 0.2 seconds left still reads as 1, and 0 comes only when the time is up.
        timeLeft.Show(TimeSpan.FromSeconds(Math.Ceiling(Math.Max(0, duration - elapsed))));
    }
}

/// <summary>A bought buff: its icon and time left. While it runs the floors count it and its sound hums.</summary>
public sealed class UIAdRewardRandomApply : UIAreaContentsElement
{
    public const string LoopSound = TableKeys.Sound_Sfx_Buff_Ing;

    public AdRewardData? adRewardData;
    public Image imageIcon = null!;
    public Label textTime = null!;

    public void OnEnter(AdRewardData? offer)
    {
        adRewardData = offer;
        OnRefresh();
        // Sent here and again when the timer completes, so that the floors are refreshed both when
        // the buff begins and when it ends.
        EventStateManager.Send(EventName.Business.RefreshAll);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Buff_On);
        SoundManager.Instance.OnPlay(LoopSound);
    }

    public void OnRefresh()
    {
        // Without an offer the icon and text stay as they are and no timer is set.
        if (adRewardData is not { } offer)
            return;

        imageIcon.Sprite = Resource.GetSprite(offer.TableData?.iconName) ?? Resource.GetSprite("Icon_Area_Buff");
        // The timer goes by the offer's key, so one left from an earlier refresh is stopped before
        // another is set under the same key.
        TimerManager.Instance.StopTimer(offer.key);
        var shown = new TimeLeftText(textTime);
        shown.Show(offer.GetRemainTime());
        TimerManager.Instance.SetTimerRealtime(offer.key, UtilTime.Now, offer.GetRemainTime(), TimerManager.DayChangeReflashFrame)
            .AddEvent(_ => shown.Show(offer.GetRemainTime()))
            .SetComplete(() =>
            {
                UIStateManager.Send(EventName.AdReward.Start);
                EventStateManager.Send(EventName.Business.RefreshAll);
                SoundManager.Instance.OnStopSFX(LoopSound);
            }).OnBuild();
    }

    public void OnExit()
    {
        // HideAll calls this also when no buff has been shown. There is then no key to stop a
        // timer by, but the sound is stopped either way.
        if (adRewardData is { } offer)
            TimerManager.Instance.StopTimer(offer.key);
        SoundManager.Instance.OnStopSFX(LoopSound);
    }
}
