/*
 * Plays one visit through in a single run, each step starting from the state the last one left. A
 * ride is bought and its popups confirmed, the exit is asked for and cancelled, the shop is opened
 * and left, and the area is completed.
 */
namespace Sugarloft.Dev;

/// <summary>A visit to the park as a player makes it: its screen, its shop, a cleared area's show and the way back.</summary>
internal static class ParkVisitScreens
{
    [Screen("park-visit")]
    private static void Visit(Photographer photographer)
    {
        // No settling time, so the ride is bought as soon as the transition is over.
        using var run = ParkScreens.EnterPark(photographer, settle: 0);
        var ride = Data.User.Business!.BusinessDic.Values.First(data => data.BusinessType == BusinessType.Business && !data.IsExists);
        EventStateManager.Send(EventName.Business.Purchase, ride);
        run.Wait(2);
        // Taps at most three times and stops early once there is nothing to confirm.
        for (var i = 0; i < 3 && run.CanTap("Confirm"); i++)
        {
            run.Tap("Confirm");
            run.Wait(1.5);
        }

        run.Wait(2);
        photographer.Take(run, "hud");

        UIManager.Instance.GetRootMode()!.UIAreaContentsView!.OnEventExitClick();
        run.Wait(1);
        photographer.Take(run, "exit-alert");
        run.Tap("Cancel");
        run.Wait(1);

        UIStateManager.Send(EventName.OnMenuTab, ContentType.ShopTab);
        run.Wait(2);
        photographer.Take(run, "shop");
        UIStateManager.Send(EventName.OnMenuTab, ContentType.AreaTab);
        run.Wait(2);

        GameStateManager.Send(EventName.Area.OnAreaCompleteProduction);
        run.Wait(6);
        photographer.Take(run, "clear");
        // The second picture comes 15 seconds after the message, 6 + 9.
        run.Wait(9);
        photographer.Take(run, "clear-end");
    }
}
