using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

public class FirstAreaTests(ITestOutputHelper output)
{
    private const string Pudding = TableKeys.Business_Caramelpudding;

    private static UIShopGachaElement FreeBox => Scenes.FindActive<UIShopView>()!.List.ActiveCells.OfType<UIShopGachaFrame>()
        .SelectMany(frame => frame.UIShopElements).OfType<UIShopGachaElement>().First(tile => tile.ShopGachaData?.IsFreeProduct == true);

    [Fact]
    public void A_new_player_plays_from_the_first_area_to_the_fourth_with_the_mouse_alone_and_is_paid_for_time_away_once()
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

        // The shop's everyday box is free for a new player.
        tower.Tap("Tab_Shop").Tap("Tab_ShopCard").TapOn(FreeBox).Tap("Draw", 2).Through();
        tower.Say("drawn");
        var boxer = Tower.Card(TableKeys.Card_2_0);
        Assert.True(boxer.CanUpgrade() && Tower.Fish >= new BigNum(boxer.UpgradeCurrencyCost), "the box brought copies of Boxer and fish");

        // Its copies and fish level Boxer up.
        tower.Tap("Tab_Crew").Tap("Boxer").Tap("Upgrade").Tap("Upgrade");
        tower.Say("upgrade");
        Assert.Equal(2, boxer.Level);
        Assert.IsType<UICardUpgradePopupState>(Tower.Popups.Last());
        tower.Through().Close().Tap("Tab_Tower");

        // The area's prizes, the show and the map walk on to the next town by themselves.
        var heard = Heard.Listen();
        tower.NextArea(2);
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

        // The next two areas ask for more shops, managers and levels; the tower earns between rounds.
        tower.Tap("Tab_Tower").PlayArea();
        tower.Say("second area done");
        tower.NextArea(3);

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
