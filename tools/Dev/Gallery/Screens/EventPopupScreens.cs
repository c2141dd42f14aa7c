using Mirrowtide;
using Zentrik.UI;

namespace Sugarloft.Dev;

/// <summary>The event popup: its pass tab in the tower, before the event opens, inside the park, and the gauge after a clear.</summary>
internal static class EventPopupScreens
{
    [Screen("popup-event")]
    private static void EventPopup(Photographer photographer)
    {
        using var run = AreaPopupScreens.InLobby(photographer);
        Data.User.Event!.RenewalEvent();
        Data.User.AreaEvent!.Current.SetIndex(4);
        UIStateManager.Send(EventName.Popup.UIEventPopupState);
        run.Wait(0.8);
        photographer.Take(run, "pass");

        Data.User.Property!.AddProperty(TableKeys.Property_EventPass_All);
        UIStateManager.Send(EventName.Shop.OnReload);
        run.Wait(0.3);
        photographer.Take(run, "pass-premium");

        // Named, while the server's board is still on its way.
        Data.Game.Network!.SetPlayerSummary(new PlayerSummary { UserName = "Whiskers" });
        UIStateManager.Send(EventName.UIEventPopupState.OnRankTab);
        run.Wait(0.5);
        photographer.Take(run, "rank-tab");

        // With a board held: the tiers and the player's own line.
        EventRankScreens.HoldBoard(mine: 4);
        UIStateManager.Send(EventName.UIEventPopupState.OnPassTab);
        run.Wait(0.3);
        UIStateManager.Send(EventName.UIEventPopupState.OnRankTab);
        run.Wait(0.5);
        photographer.Take(run, "rank-board");
    }

    [Screen("popup-event-before")]
    private static void BeforeStart(Photographer photographer)
    {
        using var run = AreaPopupScreens.InLobby(photographer);
        UIStateManager.Send(EventName.Popup.UIEventPopupState);
        run.Wait(0.8);

        // Past the week's end: the day changes while the popup is open, and the event it showed has closed.
        UtilTime.AddOffset(new DateTime(2026, 12, 7, 1, 30, 0, DateTimeKind.Utc) - UtilTime.Now);
        run.Wait(2);
        photographer.Take(run, "closed");
        run.Tap("Confirm");
        run.Wait(0.5);

        Data.User.Event!.eventDateKey = Table.EventDate.GetData(UtilTime.Now)!.Key;
        Data.User.Datas!.OnResetEvent();
        UIStateManager.Send(EventName.Popup.UIEventPopupState);
        run.Wait(0.8);
        photographer.Take(run, "waiting");
    }

    [Screen("popup-event-park")]
    private static void InThePark(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer, settle: 1);
        UIStateManager.Send(EventName.Popup.UIEventPopupState);
        run.Wait(0.8);
        photographer.Take(run, "in-park");

        run.Back();
        run.Wait(0.5);
        UIStateManager.Send(EventName.Popup.UIEventPopupState, UIEventPopupParam.Create().SetLockClose(true));
        UIStateManager.Send(EventName.UIEventPopupState.NextAreaProduction);
        run.Wait(UIEventPassPanel.PauseSeconds + (UIEventPassPanel.FillSeconds / 3));
        photographer.Take(run, "gauge-growing");
    }
}
