using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UINewBusinessPopupTests
{
    [Fact]
    public void Buying_a_floor_shows_it_with_its_cat_and_the_floor_is_built_when_the_popup_closes()
    {
        using var player = InLobby.Start();
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists
            && FloorTemplates.Designs.Any(design => design.Business == data.key));
        EventStateManager.Send(EventName.Business.Purchase, floor);
        player.Wait(0.8);

        var popup = AreaPopups.Find<UINewBusinessPopupState>();
        Assert.NotNull(popup);
        Assert.Equal(Localize.Get(floor.TableBusiness!.localKey), player.Read("BusinessName"));
        var art = popup.View!.business!.Get<Floor>();
        Assert.NotNull(art);
        Assert.NotNull(art.Worker);
        Assert.True(Data.User.Business.IsFirstOpened(floor.key));
        Assert.False(floor.IsExists);

        player.Tap("Confirm").Wait(1);
        Assert.Null(AreaPopups.Find<UINewBusinessPopupState>());

        // The floor's cat may be greeted next; either way the floor is built once the greetings are over.
        for (var tries = 0; tries < 5 && !floor.IsExists; tries++)
            player.Back().Wait(0.6);

        Assert.Equal(1, floor.Level);
        Assert.False(art.SceneObject.IsAlive(), "the copy of the floor goes with the popup");
    }
}
