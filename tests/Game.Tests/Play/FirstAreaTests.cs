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
        Assert.Equal(new BigNum(3), Tower.Gems);

        // The area's prizes, the show and the map walk on to the next town by themselves.
        var heard = Heard.Listen();
        tower.Tap("NextArea").Tap("Next", 2).Through();
        player.WaitUntil(() => Data.User.AreaScenario.TableData?.areaIndex == 2 && player.CanTap("Build"), 60);
        Assert.Equal(1, heard.Count(EventName.Popup.UIWorldMapPopupState));
        Assert.Equal(1, heard.Count(EventName.Area.OnComplete));
        Assert.True(Tower.Card(TableKeys.Card_6_1).IsExists, "the area's prize brought Custard");

        // Each area is built anew; the first area's prize brought the shop's manager.
        tower.Tap("Build").Through();
        tower.EarnAtLeast(Pudding, 20);
        tower.TapOn(Pudding, overlay => overlay.directorFrame.SceneObject);
        tower.Tap("Hire").Through();
        Assert.True(Tower.Floor(Pudding).IsAutomate);
        tower.Close();

        // Flan is a copy and some fish short of the next level, and the three gems of the first quest don't buy them yet.
        tower.Tap("Tab_Crew").Tap("Flan").Tap("Upgrade").Tap("Upgrade");
        Assert.IsType<UIPurchaseMissingPopupState>(Tower.Popups.Last());
        tower.Tap("Buy");
        Assert.Equal((1, new BigNum(3)), (Tower.Card(TableKeys.Card_6_0).Level, Tower.Gems));
        tower.Close();

        // Quit and back: the shop, its manager and the area are as the player left them.
        tower.Tap("Tab_Tower");
        Tower.Reopen(player, secondsAway: 600);
        Assert.Equal(2, Data.User.AreaScenario.TableData?.areaIndex);
        Assert.True(Tower.Floor(Pudding).IsAutomate);
    }
}
