/*
 * Checks that time spent minimised is offered as an offline reward, by listening for the popup
 * message while a lobby player waits and minimises.
 */
namespace Sugarloft.Game.Tests.Shell;

public class ResumeTests
{
    [Fact]
    public void Ten_minutes_minimised_in_the_tower_offer_about_six_hundred_seconds_once_but_not_over_a_popup()
    {
        using var player = InLobby.Start();
        var business = Data.User.Business!;
        var floor = business.BusinessKeyList.Select(key => business.GetBusinessData(key)!).First(data => !data.IsLogistics);
        floor.AddLevel(1);
        floor.IsEmployment = true;
        Data.User.AreaScenario.Current.SetIndex((int)Define.Value(TableKeys.DV_OFFLINE_AREA_INDEX));
        OfflineManager.Instance.OnStart();
        var ear = Heard.Listen();
        player.Wait(10);
        Assert.Empty(ear.Of(EventName.Popup.UIOfflineRewardPopupState));

        // Ten seconds of plain play brought no offer; 600 s away brings one. Its offlineTime is in
        // ticks, and five seconds either way are allowed.
        player.Minimise(600);
        player.Wait(10);
        var offer = (UIOfflineRewardPopupParam)Assert.Single(ear.Of(EventName.Popup.UIOfflineRewardPopupState))!;
        Assert.InRange(TimeSpan.FromTicks(offer.offlineTime).TotalSeconds, 595, 605);

        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("The oven is warm."));
        // With the alert open, the same absence adds no second offer.
        player.Minimise(600);
        player.Wait(2);
        Assert.Single(ear.Of(EventName.Popup.UIOfflineRewardPopupState));
    }
}
