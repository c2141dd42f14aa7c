/*
 * Checks the ways in and out of the area's offers. The first theory opens each popup from its
 * button and closes it again, and the second follows the banner of the advert offers to the
 * package that ends adverts. Each data row starts its own player, and the results are read from
 * PopupTable.Open.
 */
namespace Sugarloft.Game.Tests.Popups.Offers;

public class OfferButtonTests
{
    [Theory]
    [InlineData("Attendance", LockContentsType.Attendance, typeof(UIAttendancePopupState))]
    [InlineData("PiggyBank", LockContentsType.PiggyBank, typeof(UIPiggyBankPopupState))]
    [InlineData("LevelPass", LockContentsType.LevelPass, typeof(UILevelPassPopupState))]
    [InlineData("Booster", LockContentsType.Booster, typeof(UIBoosterPopupState))]
    [InlineData("AdTicket", LockContentsType.AdTicket, typeof(UIAdTicketPopupState))]
    public void Each_offer_opens_from_its_button_once_its_feature_is_open_and_closes_again(
        string button, LockContentsType feature, Type popup)
    {
        using var player = Offers.InTower();
        // A locked feature would make the tap below fail for another reason, so the setup is
        // checked first.
        Assert.False(Data.User.LockContents!.IsLockContents(feature));

        player.OpenBy(button);
        // Single also fails if one tap opened the popup twice.
        Assert.IsType(popup, Assert.Single(PopupTable.Open, state => state.GetType() == popup));

        player.Tap("Close").Wait(0.6);
        Assert.DoesNotContain(PopupTable.Open, state => state.GetType() == popup);
    }

    [Theory]
    [InlineData(EventName.Popup.UIAdTicketPopupState)]
    [InlineData(EventName.Popup.UIBoosterPopupState)]
    [InlineData(EventName.Popup.UIHeartExchangePopupState)]
    public void The_advert_offers_advertise_the_package_that_ends_adverts_and_open_it(string popup)
    {
        using var player = Offers.InTower();
        // Both currencies are set before the popup opens, so it starts with no advert tickets and
        // far more hearts than a trade costs.
        Data.User.Currency!.AdTicket.Set(default);
        Data.User.Currency.Heart.Set(new BigNum(1000));
        UIStateManager.Send(popup);
        player.Wait(0.6);

        player.Tap("ShopBanner").Wait(0.6);
        var offer = Assert.IsType<UIShopControllerPurchasePopupState>(Assert.Single(PopupTable.Open, state => state is UIShopControllerPurchasePopupState));
        // A missing package gives null here, which fails the comparison instead of throwing.
        Assert.Equal(ShopProductType.NoAdsController, offer.Model.ShopPackageData?.TableShopData?.productType);
    }
}
