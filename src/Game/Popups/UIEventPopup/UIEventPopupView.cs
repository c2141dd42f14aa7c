using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The event's own popup: the time to its start or end, the pass tab and the ranking tab, the way into the event mode
/// and the premium pass. It greys what can't be used yet, and after a clear grows the pass gauge to the next row.
/// </summary>
public sealed class UIEventPopupView : UIBasePopupView<UIEventPopupModel>
{
    public const string TimerKey = "EventRemain";

    public UIEventPassPanel? panelEventPass;
    public UIEventRankPanel? panelEventRank;
    public Label? textRemainTime;
    public Label? textGoScene;
    public SceneObject? goPremiumButton;
    public UISelectorGroup? selectGroup;
    public UITab?[] uiTabs = new UITab?[2];
    public CanvasGrayScaleGroup? grayGroupButtonEnter;
    public CanvasGrayScaleGroup? grayGroupRankTab;
    public SceneObject? goCloseButton;

    private readonly OwnTimer remain = new();
    private Routine? nextPass;

    private static bool IsEventMode => Data.User.Mode?.ModeType is { } mode && mode != ModeType.Scenario;

    public override void OnEnter(UIEventPopupModel model)
    {
        base.OnEnter(model);
        OnRefreshSub();
        if (selectGroup.OrNull() is not { } group)
            return;

        foreach (var tab in uiTabs)
        {
            if (tab.OrNull() is { } each)
                group.AddSelector(each);
        }

        uiTabs[0].OrNull()?.SetClickCallback(_ => UIStateManager.Send(EventName.UIEventPopupState.OnPassTab));
        uiTabs[1].OrNull()?.SetClickCallback(_ => UIStateManager.Send(EventName.UIEventPopupState.OnRankTab));
    }

    /// <summary>While the popup is held open, by an area's clear or while a name is being asked for, it shows no close button that would do nothing.</summary>
    protected override void Update()
    {
        var locked = Model?.BaseParam?.IsLockClose == true;
        if (goCloseButton.OrNull() is { } close && close.IsActive == locked)
            close.SetActive(!locked);
    }

    public override void OnExit()
    {
        nextPass?.Stop();
        nextPass = null;
        remain.Stop();
        panelEventRank.OrNull()?.OnExit();
        panelEventPass.OrNull()?.OnExit();
        base.OnExit();
    }

    public override void OnRefresh()
    {
        OnRefreshSub();
        panelEventPass.OrNull()?.OnRefresh();
        panelEventRank.OrNull()?.OnRefresh();
    }

    /// <summary>The countdown, the premium button, and what is greyed, as the event's timing and the mode stand now.</summary>
    public void OnRefreshSub()
    {
        var events = Data.User.Event;
        var waiting = events?.CanOpen() == true;
        if (waiting)
            StartCountdown(events!.GetOpenRemainTime(), TableKeys.LOC_Popup_60);
        else if (events?.CanClose() == true)
            StartCountdown(events.GetCloseRemainTime(), TableKeys.LOC_Popup_61);

        var owned = Data.User.Property?.IsProperty(TableKeys.Property_EventPass_All) == true;
        goPremiumButton.OrNull()?.SetActive(!owned && !waiting);
        grayGroupRankTab.OrNull()?.grayScale = waiting;

        if (IsEventMode)
        {
            textGoScene.OrNull()?.Text = Localize.Get(TableKeys.LOC_Popup_105);
            grayGroupButtonEnter.OrNull()?.grayScale = true;
        }
        else
        {
            textGoScene.OrNull()?.Text = Localize.Get(waiting ? TableKeys.LOC_Common_104 : TableKeys.LOC_Popup_65);
            grayGroupButtonEnter.OrNull()?.grayScale = waiting;
        }
    }

    public void ShowPassTab(UIEventPopupModel model)
    {
        selectGroup.OrNull()?.OnSelect(0);
        panelEventPass.OrNull()?.SceneObject.SetActive(true);
        panelEventRank.OrNull()?.SceneObject.SetActive(false);
        panelEventPass.OrNull()?.OnEnter(model);
    }

    public void ShowRankTab(UIEventPopupModel model)
    {
        selectGroup.OrNull()?.OnSelect(1);
        panelEventPass.OrNull()?.SceneObject.SetActive(false);
        panelEventRank.OrNull()?.SceneObject.SetActive(true);
        panelEventRank.OrNull()?.OnEnter(model);
    }

    /// <summary>Re-enters the ranking with what is held now, when that tab is the one shown.</summary>
    public void RefreshRankTab(UIEventPopupModel model)
    {
        if (panelEventRank.OrNull() is { SceneObject.IsActive: true } panel)
            panel.OnEnter(model);
    }

    /// <summary>The gauge is growing to the next row after a clear, and the mode moves on when it is done.</summary>
    public bool IsGrowingGauge => nextPass?.IsRunning == true;

    public void OnNextAreaProduction(Action callback)
    {
        nextPass?.Stop();
        nextPass = panelEventPass.OrNull() is { } panel ? StartRoutine(panel.CorNextPass(callback)) : null;
        if (nextPass is null)
            callback();
    }

    public void OnGoEventClick()
    {
        if (IsEventMode)
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_31));
        else if (Data.User.Event?.CanOpen() == true)
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_30));
        else
            EventStateManager.Send(EventName.UIEventPopupState.OnEventEnter);
    }

    public void OnPremiumClick() => EventStateManager.Send(EventName.UIEventPopupState.OnPremiumClick);

    public void OnRankInfoClick() => EventStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);

    private void StartCountdown(TimeSpan time, string key)
    {
        var label = textRemainTime;
        var prefix = Localize.Get(key);
        remain.Start(TimerKey, time, left => label.OrNull()?.Text = $"{prefix} {left.ToString2Depth()}", null);
    }
}
