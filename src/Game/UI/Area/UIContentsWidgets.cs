namespace Sugarloft.Game;

/// <summary>
/// A side button of the area screen whose look follows the player's records; its view enters it again to refresh it. It hides
/// while the feature it opens is locked.
/// </summary>
public abstract class UIContentsWidget : UILockContentsActive
{
    public abstract void OnEnter();

    public virtual void OnExit() { }

    public void OnRefresh() => OnEnter();

    /// <summary>Its view handles the click.</summary>
    public void OnClick() { }

    protected static void Countdown(string key, TimeSpan remain, Label text, Action onEnd)
    {
        var shown = new TimeLeftText(text);
        shown.Show(remain);
        var end = UtilTime.Now + remain;
        TimerManager.Instance.SetTimerRealtime(key, UtilTime.Now, remain, TimerManager.DayChangeReflashFrame)
            .AddEvent(_ => shown.Show(end - UtilTime.Now))
            .SetComplete(onEnd).OnBuild();
    }
}

/// <summary>The way into the event: grey and counting down before it starts, counting down to its end while it runs.</summary>
public sealed class UIContentsEvent : UIContentsWidget
{
    public const string kTimer = "ContentsEvent";

    public Label textTime = null!;
    public Label textEnter = null!;
    public CanvasGroup grayGroup = null!;

    public override void OnEnter()
    {
        textTime.SceneObject.SetActive(false);
        textEnter.SceneObject.SetActive(false);
        TimerManager.Instance.StopTimer(kTimer);
        var need = Define.Value(TableKeys.DV_LOCK_CONTENTS_EVENT_OPEN_AREA);
        if ((Data.User.AreaScenario.TableData?.areaIndex ?? 0) < need)
        {
            grayGroup.Grey = true;
            Show(Localize.Get(TableKeys.LOC_Contents_Event));
            textTime.Text = Localize.Format(TableKeys.LOC_Common_27, need);
            return;
        }

        var events = Data.User.Event;
        grayGroup.Grey = events?.CanOpen() == true;
        if (events?.CanOpen() == true)
        {
            Show(Localize.Get(TableKeys.LOC_Popup_60));
            Countdown(kTimer, events.GetOpenRemainTime(), textTime, OnEnter);
        }
        else if (events?.CanClose() == true)
        {
            Show(Localize.Get(TableKeys.LOC_Popup_61));
            Countdown(kTimer, events.GetCloseRemainTime(), textTime, OnEnter);
        }
    }

    public override void OnExit() => TimerManager.Instance.StopTimer(kTimer);

    private void Show(string enter)
    {
        textEnter.Text = enter;
        textEnter.SceneObject.SetActive(true);
        textTime.SceneObject.SetActive(true);
    }
}

/// <summary>The booster: it sparkles and counts down while one runs.</summary>
public sealed class UIContentsBooster : UIContentsWidget
{
    public const string kTimer = "Booster";

    public SceneObject goName = null!;
    public SceneObject goTimer = null!;
    public SceneObject goEffect = null!;
    public Label textTimer = null!;

    public override void OnEnter()
    {
        var booster = Data.User.Environment?.Booster;
        var running = booster?.IsBooster() == true;
        goEffect.SetActive(running);
        goTimer.SetActive(running);
        if (running)
            Countdown(kTimer, booster!.GetRemainTime(), textTimer, OnEnter);
        else
            TimerManager.Instance.StopTimer(kTimer);
    }

    public override void OnExit() => TimerManager.Instance.StopTimer(kTimer);
}

/// <summary>The switch between buying one level and as many as the next bonus, with a hint that shows for a while.</summary>
public sealed class UIContentsLevelUpMode : UIContentsWidget
{
    private const double HintSeconds = 4;

    public SceneObject goLevelUpOne = null!;
    public SceneObject goLevelUpMax = null!;
    public SceneObject goIndicator = null!;
    private Routine? hint;

    public override void OnEnter()
    {
        var max = Data.User.Environment?.IsMaxLevelUp == true;
        goLevelUpOne.SetActive(!max);
        goLevelUpMax.SetActive(max);
        HideIndicator();
    }

    public override void OnExit() => HideIndicator();

    public void ShowIndicator()
    {
        HideIndicator();
        if (!SceneObject.IsActiveInTree)
            return;

        goIndicator.SetActive(true);
        hint = this.After(Wait.Seconds(HintSeconds), HideIndicator);
    }

    public void HideIndicator()
    {
        hint?.Stop();
        hint = null;
        goIndicator.SetActive(false);
    }
}

/// <summary>The roulette, marked sold out once no spin is left.</summary>
public sealed class UIContentsRoulette : UIContentsWidget
{
    public SceneObject goSoldOut = null!;

    public override void OnEnter() => goSoldOut.SetActive(Data.User.EventRoulette?.CanSpin() != true);

    public override void SetLock()
    {
        base.SetLock();
        OnEnter();
    }

    public override void SetUnlock()
    {
        base.SetUnlock();
        OnEnter();
    }
}

/// <summary>The way back from the event to the tower.</summary>
public sealed class UIContentsEventExit : UIContentsWidget
{
    /// <summary>Its lock shows it in the event; the tower has no way back to itself, even with every feature open.</summary>
    public override void OnEnter()
    {
        if (Data.User.Mode?.ModeType is not { } mode || mode == ModeType.Scenario)
            SceneObject.SetActive(false);
    }

    public override void SetUnlock()
    {
        base.SetUnlock();
        OnEnter();
    }
}
