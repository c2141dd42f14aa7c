/*
 * Opens the reward popup by sending its message and closes it with its button, waiting 0.6 after
 * each so the change has settled before the check.
 */
namespace Sugarloft.Game.Tests.Popups.EventEnd;

public class EventRewardPopupTests
{
    [Fact]
    public void The_event_reward_popup_opens_by_its_message_and_closes_by_its_button()
    {
        using var player = Offers.Offers.InTower();
        UIStateManager.Send(EventName.Popup.UIEventRewardPopupState);
        player.Wait(0.6);
        Assert.NotNull(Offers.Offers.Popup<UIEventRewardPopupState>());

        player.Tap("Close").Wait(0.6);
        Assert.Null(Offers.Offers.Popup<UIEventRewardPopupState>());
    }
}
