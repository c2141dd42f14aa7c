/*
 * Checks the popup that greets a newly bought floor, driving a running game through a player that
 * taps and reads screen elements by name. The first test sends the purchase message and lets the
 * game open the popup itself; the others send the popup's own message with a param made from a
 * floor's business data. Messages and taps take effect as game time runs, so a wait follows each
 * before the state is looked up. The tests share no fields: each starts its own player and
 * disposes of it at the end.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UINewBusinessPopupTests
{
    [Fact]
    public void Buying_a_floor_shows_it_with_its_cat_and_the_floor_is_built_when_the_popup_closes()
    {
        using var player = InLobby.Start();
        // The floor must be unbuilt and also have a design, because the test goes on to look for
        // the floor's art in the popup. First throws when no floor meets both conditions.
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists
            && FloorTemplates.Designs.Any(design => design.Business == data.key));
        EventStateManager.Send(EventName.Business.Purchase, floor);
        player.Wait(0.8);

        var popup = AreaPopups.Find<UINewBusinessPopupState>();
        Assert.NotNull(popup);
        Assert.Equal(Localize.Get(floor.TableBusiness!.localKey), player.Read("BusinessName"));
        // Held in a local because the popup can no longer be found once it has closed, while the
        // last assert still needs this copy to see that it was destroyed.
        var art = popup.View!.business!.Get<Floor>();
        Assert.NotNull(art);
        Assert.NotNull(art.Worker);
        Assert.True(Data.User.Business.IsFirstOpened(floor.key));
        // The purchase has only marked the floor as opened for the first time; building it waits
        // for the popup to close.
        Assert.False(floor.IsExists);

        player.Tap("Confirm").Wait(1);
        Assert.Null(AreaPopups.Find<UINewBusinessPopupState>());

        // The floor's cat may be greeted next; either way the floor is built once the greetings are over.
        for (var tries = 0; tries < 5 && !floor.IsExists; tries++)
            player.Back().Wait(0.6);

        Assert.Equal(1, floor.Level);
        Assert.False(art.SceneObject.IsAlive(), "the copy of the floor goes with the popup");
    }

    [Theory]
    [InlineData("Business_Transport", "LOC_Popup_NewBusiness_Title_Transport", "LOC_Popup_NewBusiness_Desc_Transport")]
    [InlineData("Business_Caramelpudding", "LOC_Popup_NewBusiness_Title", "LOC_Popup_NewBusiness_Desc")]
    public void The_truck_is_greeted_as_the_one_that_carries_the_goods_and_a_shop_as_a_new_shop(string key, string title, string words)
    {
        using var player = InLobby.Start();
        // With the transport key the loop breaks on its first pass, leaving the truck's popup
        // open. With the pudding key the truck is greeted and confirmed first, so the shop's words
        // must replace the truck's.
        foreach (var business in (string[])["Business_Transport", key])
        {
            UIStateManager.Send(EventName.Popup.UINewBusinessPopupState,
                UINewBusinessPopupParam.Create(Data.User.Business!.GetBusinessData(business)!));
            player.Wait(0.8);
            if (business == key)
                break;
            player.Tap("Confirm").Wait(1);
        }

        Assert.Equal(Localize.Get(title), player.Read("Banner"));
        Assert.Equal(Localize.Get(words), player.Read("Greeting"));
    }

    [Fact]
    public void The_parks_train_is_greeted_standing_at_its_station_and_a_ride_without_a_vehicle()
    {
        using var player = Offers.Offers.ReturnedToTower().SendEnter();
        var train = Greeted(player, BusinessType.Transport);
        Assert.Equal(LoadingBay.ParkBusiness, train.Name);
        Assert.Contains(train.Children, child => child.Name == "Train" && child.LocalPosition == BusinessTemplates.LoadingPoint);
        Assert.Equal(Localize.Get(TableKeys.LOC_Business_Event_1_Transport), player.Read("BusinessName"));

        // Closes the train's popup before the next is opened, so that the lookup in Greeted finds
        // the second floor's copy.
        player.Tap("Confirm").Wait(1);
        Assert.DoesNotContain(Greeted(player, BusinessType.Business).Children, child => child.Name is "Train" or "Truck");
    }

    /// <summary>The floor's copy that the popup shows for the mode's first floor of that kind.</summary>
    private static SceneObject Greeted(Player player, BusinessType type)
    {
        var floor = Data.User.Business!.BusinessDic.Values.First(each => each.BusinessType == type);
        UIStateManager.Send(EventName.Popup.UINewBusinessPopupState, UINewBusinessPopupParam.Create(floor));
        player.Wait(0.8);
        return AreaPopups.Find<UINewBusinessPopupState>()!.View!.business!;
    }
}
