namespace Sugarloft.Dev;

/// <summary>The event's closing pay-out over the tower, with few and many pass steps reached, bought and not.</summary>
internal static class EventEndScreens
{
    [Screen("popup-event-end")]
    private static void EventEnd(Photographer photographer)
    {
        using var run = OfferScreens.InLobby(photographer);
        Data.User.Event!.RenewalEvent();

        Show(run, reached: 3);
        photographer.Take(run, "few");

        Show(run, reached: Data.User.EventPass!.MaxNum);
        photographer.Take(run, "many");

        Data.User.Property!.AddProperty(TableKeys.Property_EventPass_All);
        Show(run, reached: 3);
        photographer.Take(run, "few-premium");

        Show(run, reached: Data.User.EventPass!.MaxNum);
        photographer.Take(run, "many-premium");
    }

    [Screen("popup-event-reward")]
    private static void EventReward(Photographer photographer)
    {
        using var run = OfferScreens.InLobby(photographer);
        UIStateManager.Send(EventName.Popup.UIEventRewardPopupState);
        run.Wait(0.6);
        photographer.Take(run, "plain");
    }

    /// <summary>Opens the popup afresh over the event's areas cleared so far; the locked popup is taken down by hand.</summary>
    private static void Show(HeadlessRun run, int reached)
    {
        if (UIStateManager.Instance.GetCurState() is UIState screen
            && screen.FindSubPopup(typeof(UIEventEndPopupState)) is UIEventEndPopupState { Model.BaseParam: { } param })
        {
            param.IsLockClose = false;
            screen.RemovePopup(typeof(UIEventEndPopupState));
        }

        run.Wait(0.6);
        Data.User.AreaEvent!.Current.SetIndex(reached);
        UIStateManager.Send(EventName.Popup.UIEventEndPopupState, UIEventEndPopupParam.Create());
        run.Wait(0.8);
    }
}
