using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

public class FirstAreaTests(ITestOutputHelper output)
{
    private const string Pudding = TableKeys.Business_Caramelpudding;

    [Fact]
    public void A_new_player_plays_the_first_area_through_to_the_next_with_the_mouse_alone()
    {
        using var player = InLobby.Start();
        var tower = new Tower(player, output);

        // The truck and the first shop are free; the storeroom stands already.
        tower.Tap("Build").Through().Tap("Build").Through();
        Assert.True(Tower.Floor(Pudding).IsExists && Tower.Floor(TableKeys.Business_Transport).IsExists);

        tower.EarnAtLeast(Pudding, 10);
        tower.TapOn(Pudding, overlay => overlay.buttonFrame.SceneObject.Find("LevelUp"));
        Assert.Equal(2, Tower.Floor(Pudding).Level);

        tower.Tap("Collect").Tap("Claim", 3).Through();
        tower.Say("quest claimed");
        Assert.Equal(new BigNum(3), Tower.Gems);

        tower.Tap("NextArea");
        tower.Tap("Next", 2).Through();
        tower.Say("cleared");
        player.WaitUntil(() => Data.User.AreaScenario.TableData?.areaIndex == 2 && player.CanTap("Build"), 60);
        tower.Say("second area");

        // Each area is built anew; the first area's prize brought the shop's manager.
        tower.Tap("Build").Through();
        tower.EarnAtLeast(Pudding, 20);
        tower.TapOn(Pudding, overlay => overlay.directorFrame.SceneObject);
        tower.Say("floor popup");
        tower.Tap("Hire").Through();
        tower.Say("hired");
        Assert.True(Tower.Floor(Pudding).IsAutomate);
        tower.Close();

        tower.Tap("Tab_Crew");
        tower.Say("crew");
        tower.Tap("Flan");
        tower.Say("card");
        tower.Tap("Upgrade");
        tower.Say("look");
        tower.Tap("Upgrade");
        tower.Say("missing");
        tower.Close();

        // Quit and back: the shop, its manager and the area are as the player left them.
        tower.Tap("Tab_Tower");
        Data.SaveForceData();
        player.Restart(secondsAway: 600);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState, 60);
        player.Wait(3);
        Assert.Equal(2, Data.User.AreaScenario.TableData?.areaIndex);
        Assert.True(Tower.Floor(Pudding).IsAutomate);
    }
}
