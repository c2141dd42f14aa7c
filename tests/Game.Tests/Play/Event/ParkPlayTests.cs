using Sugarloft.Game.Tests.Popups.Offers;
using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

public sealed class ParkPlayTests(ITestOutputHelper output) : IDisposable
{
    private readonly FakeGameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_player_opens_the_park_clears_two_areas_draws_the_parks_box_meets_its_crew_and_finds_the_tower_as_left()
    {
        using var player = Offers.ReturnedToTower();
        Online(player);
        var tower = new Tower(player, output);
        var before = Park.ScenarioRecords();
        var heard = Heard.Listen();

        tower.Tap("Event");
        Assert.Equal(1, heard.Count(EventName.Popup.UIEventPopupState));
        EnterThroughEventPopup(player);
        Assert.Equal(1, Data.User.Area!.TableData?.areaIndex);

        // The first ride is free; a few rounds by hand bring its takings in by train.
        tower.Tap("Build").Through();
        var ride = Data.User.Business!.BusinessDic.Values.First(floor => floor.BusinessType == BusinessType.Business && floor.IsExists);
        for (var round = 0; round < 3; round++)
            tower.Round(ride.key);
        Assert.True(Tower.Gold > new BigNum(0), "the ride earned cones");
        Assert.True(Data.User.Currency!.EventSpecial.Accumulation.Value > new BigNum(0), "the stall sold tickets on the way");
        player.WaitUntil(() => server.To("/api/ranking/").Any(seen => seen.Method == "PUT"), 10);

        // Each area is played until its prizes wait; the show hands over to the event, which moves on to the next.
        tower.PlayArea();
        NextParkArea(tower, heard, 2);
        tower.Tap("Build").Through().PlayArea();
        NextParkArea(tower, heard, 3);
        Assert.Equal(0, heard.Count(EventName.Popup.UIWorldMapPopupState));

        // The park's box, paid in saved gems, brings costumes of the park's crew; the crew tab shows one.
        Data.User.Currency.Hard.Add(new BigNum(150));
        tower.Tap("Tab_Shop").Tap("Tab_ShopCard");
        var box = Scenes.FindActive<UIShopView>()!.List.ActiveCells.OfType<UIShopGachaFrame>()
            .SelectMany(frame => frame.UIShopElements).OfType<UIShopGachaElement>()
            .First(tile => tile.ShopGachaData?.key == "Shop_Gacha_EventThemePark_2");
        tower.TapOn(box).Tap("Draw", 2);
        for (var i = 0; i < 10 && Tower.Popups.Count > 0; i++)
            tower.Wait(1).Through();
        var drawn = Data.User.Card!.CardDic.Values.First(card => card.TableCardData?.isCostume == true && card.IsExists);
        tower.Tap("Tab_Crew").Tap(Localize.Get(drawn.NameKey));
        Assert.IsType<UICardSkinInfoPopupState>(Tower.Popups.Last());
        tower.Close().Tap("Tab_Tower");

        player.Leave();
        Assert.Equal(before, Park.ScenarioRecords());
    }

    /// <summary>Takes the prizes and watches the show hand over to the event, which moves on to the next area.</summary>
    private static void NextParkArea(Tower tower, Heard heard, int index)
    {
        var handed = heard.Count(EventName.UIEventPopupState.NextAreaProduction);
        tower.Tap("NextArea").Tap("Next", 2).Through();
        tower.Player.WaitUntil(() => heard.Count(EventName.UIEventPopupState.NextAreaProduction) > handed, 60);
        NextAreaThroughEventPopup();
        tower.Player.Settled(() => Park.InPark && Data.User.Area!.TableData?.areaIndex == index);
        tower.Player.WatchUnlocks();
        tower.Through();
    }

    /// <summary>What the event popup sends once its next-area production ends; the popup comes with the event's own screens.</summary>
    private static void NextAreaThroughEventPopup() => EventStateManager.Send(EventName.Area.OnComplete);

    /// <summary>Signs in to the local server, as a game started with one does.</summary>
    private void Online(Player player)
    {
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = server.Url + "/patch";
        NetworkManager.Instance.Initialize();
        GlobalData.Data.IsNetwork = true;
        var signIn = NetworkManager.Instance.OnSignInAsync(null, isStartUp: false);
        var end = DateTime.UtcNow.AddSeconds(15);
        while (!signIn.IsCompleted && DateTime.UtcNow < end)
        {
            player.Step();
            Thread.Sleep(1);
        }

        Assert.True(signIn.IsCompletedSuccessfully, "signed in to the local server");
    }

    /// <summary>What the event popup's enter button sends; the popup itself comes with the event's own screens.</summary>
    private static void EnterThroughEventPopup(Player player)
    {
        player.Wait(1);
        player.SendEnter();
    }
}
