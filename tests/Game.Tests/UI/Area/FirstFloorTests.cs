using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Area;

public class FirstFloorTests
{
    [Fact]
    public void A_new_player_builds_a_floor_by_tapping_its_build_button_where_the_floor_stands()
    {
        using var player = InLobby.Start();
        player.Wait(3);
        var unbuilt = Data.User.Business!.BusinessDic.Values.Where(data => data.CanPurchase()).ToList();
        Assert.NotEmpty(unbuilt);
        foreach (var data in unbuilt)
        {
            var overlay = Assert.IsType<UIBusiness>(BusinessManager.Instance.GetUIBusiness(data.key));
            Assert.True(overlay.buildFrame.SceneObject.IsActive);
            var floor = (Business)BusinessManager.Instance.GetBusiness(data.key)!;
            Assert.Equal(OverlayPlacement.OnInterface(floor.GetOffsetUIBuilding()!.Position), overlay.buildFrame.SceneObject.Position);
        }

        var heard = Heard.Listen();
        player.Tap("Build").WaitFor("Confirm").Tap("Confirm").Wait(1.5);
        while (player.CanTap("Confirm") || player.CanTap("Close"))
            player.Tap(player.CanTap("Confirm") ? "Confirm" : "Close").Wait(1.5);

        Assert.Equal(1, heard.Count(EventName.Business.Purchase));
        Assert.Equal(1, heard.Count(EventName.Business.PurchaseComplete));
        Assert.Single(unbuilt, data => data.IsExists);
    }
}
