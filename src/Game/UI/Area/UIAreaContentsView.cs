/*
 * Enters and exits the feature widgets as a group and turns button taps into messages, mostly
 * requests for a popup. A refresh is another OnEnter on each widget, so their OnEnter has to bear
 * repeated calls with no OnExit between. The event button has the longest path: it checks the
 * area, renews the event data, then opens the running event or settles a closed one, with the pass
 * reward before the rank reward and the renewal last.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The feature buttons of the area screen and what each one opens.</summary>
public sealed class UIAreaContentsView : AreaHudView<UIAreaContentsModel>
{
    public UIContentsEvent @event = null!;
    public UIContentsEventExit eventExit = null!;
    public UIContentsBooster booster = null!;
    public UIContentsLevelUpMode levelUpMode = null!;
    public UIContentsRoulette roulette = null!;

    /// <summary>The column of feature buttons on the left, which the floors' gauges keep clear of while it shows.</summary>
    public SceneObject? goSideButtons;

    /// <summary>
    /// Entering, refreshing and exiting all go through this list, so a new widget has to be added
    /// here as well as to the fields.
    /// </summary>
    private UIContentsWidget[] Widgets => [@event, eventExit, booster, levelUpMode, roulette];

    public override void OnEnter(UIAreaContentsModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public void OnRefresh()
    {
        foreach (var widget in Widgets)
            widget.OnEnter();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var widget in Widgets)
            widget.OnExit();
    }

    public void OnAttendanceClick() => UIStateManager.Send(EventName.Popup.UIAttendancePopupState);

    public void OnPiggyBankClick() => UIStateManager.Send(EventName.Popup.UIPiggyBankPopupState);

    public void OnLevelPassClick() => UIStateManager.Send(EventName.Popup.UILevelPassPopupState);

    public void OnBoosterClick() => UIStateManager.Send(EventName.Popup.UIBoosterPopupState);

    public void OnAdTicketClick() => UIStateManager.Send(EventName.Popup.UIAdTicketPopupState);

    public void OnAdBoosterClick() { }

    public void OnBackUIPressed() { }

    public void OnLevelUpModeClick()
    {
        if (Data.User.Environment is not { } environment)
            return;

        // Flipped before the save and the message, so that both work with the new setting.
        environment.IsMaxLevelUp = !environment.IsMaxLevelUp;
        Data.SaveData(0);
        UIStateManager.Send(EventName.Business.RefreshAll);
        OnRefresh();
    }

    public void OnRouletteClick()
    {
        // Missing roulette data gets the same toast as having no spin.
        if (Data.User.EventRoulette?.CanSpin() == true)
            UIStateManager.Send(EventName.Popup.UIRoulettePopupState);
        else
            Toast(Localize.Get(TableKeys.LOC_Toast_34));
    }

    /// <summary>
    /// The scene message is sent only from the confirm callback, so the tap alone does not leave
    /// the event.
    /// </summary>
    public void OnEventExitClick() =>
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_106))
            .SetButtonType(PopupButtonFlags.ConfirmOrCancel)
            .SetConfirmCallback(() => EventStateManager.Send(EventName.OnLobbyScene)));

    /// <summary>The event is judged by the tower's area, also while the event runs.</summary>
    public void OnEventClick()
    {
        var areaIndex = Data.User.AreaScenario.Current.Index;
        var need = Define.Value(TableKeys.DV_LOCK_CONTENTS_EVENT_OPEN_AREA);
        // Reaching the needed area is enough: with a need of 3, index 2 gets the toast and index 3
        // goes on.
        if (need > areaIndex)
        {
            Toast(Localize.Format(TableKeys.LOC_Toast_35, need));
            return;
        }

        if (Data.User.Event is not { } events)
            return;

        // Comes first, so that IsClosed and the reward checks below judge the event after its
        // renewal.
        events.RenewalEvent();
        if (!events.IsClosed())
            UIStateManager.Send(EventName.Popup.UIEventPopupState);
        else if (events.IsRewardPass())
            UIStateManager.Send(EventName.Popup.UIEventEndPopupState, UIEventEndPopupParam.Create().SetConfirmCallback(RankRewardOrRenew));
        else
            RankRewardOrRenew();
    }

    /// <summary>
    /// Also runs later, as the end popup's confirm callback, so it reads the event data again. A
    /// rank reward still due puts the renewal off until its popup is confirmed.
    /// </summary>
    private static void RankRewardOrRenew()
    {
        if (Data.User.Event is not { } events)
            return;

        if (events.IsRewardRank())
            UIStateManager.Send(EventName.Popup.UIEventRankRewardPopupState, UIEventRankRewardPopupParam.Create()
                .SetConfirmCallback(events.RenewalEvent));
        else
            events.RenewalEvent();
    }

    public static void Toast(string text) => UIStateManager.Send(EventName.OnToast, ToastParam.Create(text));
}
