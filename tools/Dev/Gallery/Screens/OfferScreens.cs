/*
 * Photographs each offer popup in two states of the player's record. A page enters the lobby,
 * writes to the shared user data and opens the popup by message. For the second state it either
 * sends the shop's reload message, which refreshes the open popup, or closes the popup and opens
 * it again.
 */
namespace Sugarloft.Dev;

/// <summary>The offers of the area screen, each over the tower with the player's own record set to show it well.</summary>
internal static class OfferScreens
{
    [Screen("popup-booster")]
    private static void Booster(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Open(run, EventName.Popup.UIBoosterPopupState);
        photographer.Take(run, "idle");

        var booster = Data.User.Environment!.Booster;
        // Added twice to get from the idle picture to the second step.
        booster.AddBooster();
        booster.AddBooster();
        UIStateManager.Send(EventName.Shop.OnReload);
        run.Wait(0.2);
        photographer.Take(run, "second-step");
    }

    [Screen("popup-adticket")]
    private static void AdTicket(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var tickets = Data.User.AdTicket!;
        (tickets.step, tickets.watchCount) = (2, 17);
        tickets.SetFull();
        Open(run, EventName.Popup.UIAdTicketPopupState);
        photographer.Take(run, "level");

        // Only the step changes between the pictures; the watch count of 17 stays as it was.
        tickets.step = 5;
        UIStateManager.Send(EventName.Shop.OnReload);
        run.Wait(0.2);
        photographer.Take(run, "top");
    }

    [Screen("popup-heart-exchange")]
    private static void HeartExchange(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Data.User.Currency!.Heart.Set(new BigNum(34));
        Open(run, EventName.Popup.UIHeartExchangePopupState);
        photographer.Take(run, "ready");

        // Performs the exchange itself, so the popup is shown in the rest that follows it.
        Data.User.Environment!.Heart.HeartExchange();
        UIStateManager.Send(EventName.Shop.OnReload);
        run.Wait(0.2);
        photographer.Take(run, "resting");

        // Moving the start of the rest back a whole day ends it, leaving the 3 hearts as the
        // reason the exchange is not ready.
        Data.User.Environment!.Heart.startAppearCoolTime = UtilTime.Now.AddDays(-1);
        Data.User.Currency!.Heart.Set(new BigNum(3));
        UIStateManager.Send(EventName.Shop.OnReload);
        run.Wait(0.2);
        photographer.Take(run, "short");
    }

    [Screen("popup-piggybank")]
    private static void PiggyBank(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Data.User.Environment!.PiggyBank.gem = 420;
        Open(run, EventName.Popup.UIPiggyBankPopupState);
        photographer.Take(run, "ready");

        // The popup is closed and given time to leave before the amount drops from 420 to 120, so
        // the second picture comes from a fresh opening.
        UIStateManager.Send(PopupMessage.Close);
        run.Wait(0.6);
        Data.User.Environment!.PiggyBank.gem = 120;
        Open(run, EventName.Popup.UIPiggyBankPopupState);
        photographer.Take(run, "filling");
    }

    [Screen("popup-levelpass")]
    private static void LevelPass(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Data.User.AreaScenario.Current.SetIndex(3);
        Open(run, EventName.Popup.UILevelPassPopupState);
        photographer.Take(run, "locked");

        UIStateManager.Send(PopupMessage.Close);
        run.Wait(0.6);
        // Runs the package's own purchase handling directly, without a store, then marks the first
        // entry's reward as taken.
        Data.User.Shop!.ShopPackageContainer.Get(TableKeys.Shop_Package_Scenario_LevelUp)!.OnPurchase();
        Data.User.LevelPass!.Get(0)!.SetReward(true);
        Open(run, EventName.Popup.UILevelPassPopupState);
        photographer.Take(run, "owned");
    }

    [Screen("popup-attendance")]
    private static void Attendance(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var attendance = Data.User.Attendance!;
        // Set together with the first two free rewards as claimed, so the third day is the next
        // one open.
        attendance.day = 3;
        attendance.attendanceList[0].normalData.SetRewarded(true);
        attendance.attendanceList[1].normalData.SetRewarded(true);
        Open(run, EventName.Popup.UIAttendancePopupState);
        photographer.Take(run, "free");

        Data.User.Property!.AddProperty(PropertyKey.Attendance);
        attendance.attendanceList[0].premiumData.SetRewarded(true);
        UIStateManager.Send(EventName.Shop.OnReload);
        run.Wait(0.2);
        photographer.Take(run, "premium");
    }

    private static void Open(HeadlessRun run, string message)
    {
        UIStateManager.Send(message);
        run.Wait(0.6);
    }

    /// <summary>
    /// Does not wait for the input lock to lift, which is enough here because these pages work by
    /// messages; a page that taps should enter with unlocked set.
    /// </summary>
    internal static HeadlessRun InLobby(Photographer photographer) => Lobby.Enter(photographer);
}
