using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

public class FirstAreaTests(ITestOutputHelper output)
{
    private const string Pudding = TableKeys.Business_Caramelpudding;

    private static bool Done(TutorialType type) => Data.User.Tutorial!.IsComplete(type) && TutorialGuide.Running is null;

    [Fact]
    public void A_new_player_plays_from_the_first_area_to_the_fourth_with_the_mouse_alone_and_is_paid_for_time_away_once()
    {
        using var player = InLobby.Start(followTutorials: true);
        var tower = new Tower(player, output);
        var guide = new TutorialGuide(player, output.WriteLine);
        var heard = Heard.Listen();

        // The guide cat shows the first street: the free shop and truck by the storeroom that stands already, and the job.
        guide.FollowUntil(() => Done(TutorialType.Area_Scenario_1_1));
        Assert.True(Tower.Floor(Pudding).IsExists && Tower.Floor(TableKeys.Business_Transport).IsExists);
        Assert.Equal(new BigNum(3), Tower.Gems);

        // Its last job is a few more rounds by hand; then the area's prizes, the show and the map walk on to the next town.
        Assert.False(player.CanTap("NextArea"), "the first job alone does not clear the area");
        tower.PlayArea();
        tower.NextArea(2);
        Assert.Equal(1, heard.Count(EventName.Popup.UIWorldMapPopupState));
        Assert.Equal(1, heard.Count(EventName.Area.OnComplete));
        Assert.True(Tower.Card(TableKeys.Card_6_1).IsExists, "the area's prize brought Custard");

        // Each area is built anew; on the second street the guide shows the levels and the first manager, Custard.
        guide.FollowUntil(() => Done(TutorialType.Area_Scenario_1_2));
        Assert.True(Tower.Floor(Pudding).IsAutomate);
        Assert.True(Tower.Floor(Pudding).Level >= 2, "the guide had the pudding shop levelled");

        // The rest of the second area asks for more managers and levels; the tower earns between rounds.
        tower.PlayArea();
        tower.Say("second area done");
        tower.NextArea(3);

        // On the third Custard needs a level to manage, and the shop and the crew open with guides of their own.
        guide.FollowUntil(() => Done(TutorialType.Card_Scenario) && Done(TutorialType.Shop_Scenario));
        Assert.True(Tower.Card(TableKeys.Card_6_1).Level >= 2 && Tower.Floor(Pudding).IsAutomate);
        tower.Close();

        // The second area's prize brought Custard a look of her own, and she wears it from her card.
        var custard = Tower.Card(TableKeys.Card_6_1);
        Assert.True(custard.costumeDict.Values.First().IsExists, "the second area's prize brought Custard's look");
        tower.Tap("Tab_Crew").Tap("Custard");
        var look = Tower.Popup<UICardInfoPopupState>()!.View!.list!.ActiveCells.OfType<UICardInfoPopupScrollFrame>().Last();
        player.Tap(look.uiCardSkin.SceneObject).Wait(1);
        Assert.Same(custard.costumeDict.Values.First(), custard.Equip);
        tower.Say("dressed");
        tower.Close().Tap("Tab_Tower").PlayArea();
        tower.Say("third area done");
        tower.NextArea(4).Tap("Build").Through().Tap("Build").Through().Staff();
        tower.Say("fourth area staffed");
        Assert.Equal((3, 3), (heard.Count(EventName.Popup.UIWorldMapPopupState), heard.Count(EventName.Area.OnComplete)));

        // Quit and back an hour later: the crew's earnings wait, and are paid once.
        tower.CollectTimeAway(3600);
        Assert.Equal(4, Data.User.AreaScenario.TableData?.areaIndex);
        Assert.True(Tower.Floor(Pudding).IsAutomate, "the managers are where the player left them");
    }
}
