namespace Sugarloft.Game.Tests.Popups.Offers;

public class OfferButtonTests
{
    [Theory]
    [InlineData("Attendance", typeof(UIAttendancePopupState))]
    [InlineData("PiggyBank", typeof(UIPiggyBankPopupState))]
    [InlineData("LevelPass", typeof(UILevelPassPopupState))]
    [InlineData("Booster", typeof(UIBoosterPopupState))]
    [InlineData("AdTicket", typeof(UIAdTicketPopupState))]
    public void Each_offer_opens_from_its_button_on_the_area_screen_and_closes_again(string button, Type popup)
    {
        using var player = Offers.InTower();
        player.OpenBy(button);
        Assert.IsType(popup, Assert.Single(PopupTable.Open, state => state.GetType() == popup));

        player.Tap("Close").Wait(0.6);
        Assert.DoesNotContain(PopupTable.Open, state => state.GetType() == popup);
    }
}
