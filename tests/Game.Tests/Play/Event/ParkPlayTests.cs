using System.Globalization;
using Sugarloft.Game.Tests.Popups.Offers;
using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

/// <summary>
/// The event played from the tower by the pointer and the keys alone, against the game's own local server: the name, the
/// park, its areas and their clears, the pass, the ranking, and the way back to a tower untouched.
/// </summary>
public sealed class ParkPlayTests : IDisposable
{
    private const string Name = "Butterbun";

    private readonly ITestOutputHelper output;
    private readonly Play.Online server = new();

    public ParkPlayTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    public void Dispose()
    {
        server.Dispose();
    }

    [Fact]
    public void A_player_names_themselves_plays_the_park_through_two_clears_spins_the_wheel_climbs_the_pass_sees_their_ranking_and_finds_the_tower_as_left()
    {
        using var player = Offers.ReturnedToTower();
        Online(player);
        var tower = new Tower(player, output);
        var before = Park.ScenarioRecords();
        var heard = Heard.Listen();

        // The event button opens the event; its way in asks a new player for a name first.
        tower.Tap("Event");
        Assert.IsType<UIEventPopupState>(Tower.Popups.Last());
        Assert.True(player.Sees("PassTab") && player.Sees("RankTab"), "the event shows its pass and ranking tabs");
        tower.Tap("Enter");
        Assert.IsType<UINickNameEditPopupState>(Tower.Popups.Last());
        player.Tap("NickName").Wait(0.5);
        player.Type(Name).Wait(0.5);
        Assert.Equal(Name, player.Read("NickName"));
        player.Tap("ChangeName");

        // Once the server has the name, the park opens by itself.
        Served(player, () => Park.InPark);
        player.Settled(() => Park.InPark);
        Assert.Equal(Name, Data.Game.Network!.UserName);
        Assert.Equal(1, heard.Count(EventName.OnEventScene));
        Assert.Equal(1, Data.User.Area!.TableData?.areaIndex);
        Assert.True(player.Sees("EventExit"));
        Assert.Equal("Park", player.Read("Tab_Tower/Text"));

        // The first ride is free; a few rounds by hand bring its takings in by train, and the stall's tickets are the score.
        tower.Tap("Build").Through();
        var ride = Data.User.Business!.BusinessDic.Values.First(floor => floor.BusinessType == BusinessType.Business && floor.IsExists);
        for (var round = 0; round < 3; round++)
            tower.Round(ride.key);
        Assert.True(Tower.Gold > new BigNum(0), "the ride earned cones");
        Assert.True(Data.User.Currency!.EventSpecial.Accumulation.Value > new BigNum(0), "the stall sold tickets on the way");

        // Each area is played until its prizes wait; the clear's show hands over to the event popup, which moves on.
        tower.PlayArea();
        ClearArea(tower, 2);
        tower.Tap("Build").Through().PlayArea();
        ClearArea(tower, 3);
        Assert.Equal(0, heard.Count(EventName.Popup.UIWorldMapPopupState));

        // The wheel opens from the second area: a spin, and the prize on offer is the one under the pointer once it stops.
        Spin(tower);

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
        Assert.Equal("Tower", player.Read("Tab_Tower/Text"));
        Assert.True(player.Sees("Business_Caramelpudding"));
        Assert.Equal(before, Park.ScenarioRecords());

        // Back in the tower the event shows how far the pass has come: its gauge stands on the row of the area reached.
        tower.Tap("Event");
        var again = Assert.IsType<UIEventPopupState>(Tower.Popups.Last());
        var pass = again.View!.panelEventPass!;
        Assert.True(pass.SceneObject.IsActiveInTree, "the event opens on its pass");
        Assert.Equal(pass.GaugeEnd(2), pass.GaugeHeight, 1f);
        Assert.True(pass.GaugeHeight > pass.GaugeEnd(1), "the gauge has climbed past the second row");

        // The ranking tab shows the player's own line: the name given, and the score the server holds for it.
        tower.Tap("RankTab");
        Served(player, () => Data.Game.Network.RankingView?.PlayerRank is { Score: > 0 }
            && player.Read("MyRank/Score") == new BigNum(Data.Game.Network.RankingView.PlayerRank.Score).ToString(),
            () => $"held {Data.Game.Network.RankingView?.PlayerRank?.Score}, shown '{player.Read("MyRank/Score")}'");
        var mine = Data.Game.Network.RankingView!.PlayerRank!;
        Assert.Equal(Name, player.Read("MyRank/Name"));
        Assert.Equal(mine.Rank.ToString(CultureInfo.InvariantCulture), player.Read("MyRank/Rank"));
        Assert.Contains(Data.Game.Network.RankingView.Entries!, entry => entry.UserName == Name && entry.Score == mine.Score);
        tower.Close();
        Assert.Empty(Tower.Popups);
    }

    /// <summary>
    /// Takes the prizes; the show ends in the event popup, locked, whose pass gauge grows to the next row before it moves on
    /// to the next area by itself.
    /// </summary>
    private static void ClearArea(Tower tower, int next)
    {
        var player = tower.Player;
        tower.Tap("NextArea").Tap("Next", 2).Through();
        player.WaitUntil(() => Tower.Popup<UIEventPopupState>() is not null, 60);
        var popup = Tower.Popup<UIEventPopupState>()!;
        var pass = popup.View!.panelEventPass!;
        Assert.True(popup.Model.BaseParam.IsLockClose, "the clear's event popup cannot be closed");
        Assert.False(player.CanTap("Close"), "the clear's event popup shows no way to close it");
        Assert.True(pass.SceneObject.IsActiveInTree, "the clear shows the pass");
        var reached = pass.GaugeEnd(next - 2);
        var grown = pass.GaugeEnd(next - 1);
        Assert.True(grown > reached);

        // No tap: the gauge fills to the next row, and the popup hands over to the next area.
        var highest = 0f;
        player.WaitUntil(() =>
        {
            if (Tower.Popup<UIEventPopupState>() is not null)
                highest = Math.Max(highest, pass.GaugeHeight);
            return Park.InPark && Data.User.Area!.TableData?.areaIndex == next;
        }, 60);
        Assert.InRange(highest, grown - 1, grown + 1);
        player.Settled(() => Park.InPark);
        player.WatchUnlocks();
        tower.Through();
    }

    /// <summary>
    /// Opens the wheel by its button and spins it once: the slot the pointer stops on, the topmost tile on the screen, is
    /// the one that loses a drop, and its prize waits in the reward popup until claimed.
    /// </summary>
    private static void Spin(Tower tower)
    {
        var player = tower.Player;
        var roulette = Data.User.EventRoulette!;
        Assert.True(Data.User.Currency!.EventMinigame.Value > new BigNum(0), "the wheel's tickets have charged");
        tower.Tap("Roulette");
        var popup = Assert.IsType<UIRoulettePopupState>(Tower.Popups.Last());

        // The wheel first adds the tickets that came due while it was shut, so the count to pay from is the one it shows.
        var max = roulette.Currency.GetPvPTicketMax();
        var tickets = Tickets();
        Assert.Equal($"{tickets} / {max}", player.Read("Tickets"));
        var panel = popup.View!.roulettePanel!;
        var wheel = panel.offsetRotate!;
        int[] before = [.. roulette.rouletteList.Select(slot => (int)slot.remainCount)];
        var stops = new List<int>();
        wheel.Stopped += stops.Add;
        player.Tap("Spin");
        player.WaitFor("Claim", 15);
        wheel.Stopped -= stops.Add;

        Assert.Equal(tickets - 1, Tickets());
        Assert.Equal($"{tickets - 1} / {max}", player.Read("Tickets"));

        var stopped = Assert.Single(stops);
        Assert.Equal(stopped, wheel.SlotAt(wheel.Angle));
        var hub = wheel.SceneObject.Position;
        var topmost = Array.IndexOf(panel.elements, panel.elements.MaxBy(element => element!.SceneObject.Position.Y - hub.Y));
        Assert.Equal(stopped, topmost);
        var paid = Assert.Single(Enumerable.Range(0, before.Length), slot => (int)roulette.rouletteList[slot].remainCount != before[slot]);
        Assert.Equal(stopped, paid);
        var offered = Tower.Popup<UIAlertRewardPopupState>()!.Model.Param!.rewardBundleData;
        Assert.Equal(roulette.rouletteList[stopped].TableData!.rewardBundleKey, offered.key);

        tower.Tap("Claim", 2.5);
        Assert.Null(Tower.Popup<UIAlertRewardPopupState>());
        Assert.Equal(tickets - 1, Tickets());

        // A prize of cards is shown in its own popups before the wheel is back on top; coins and hearts only fly.
        tower.Through();
        Assert.IsType<UIRoulettePopupState>(Tower.Popups.Last());
        tower.Close();
        Assert.Null(Tower.Popup<UIRoulettePopupState>());
    }

    private static int Tickets() => BigNum.ConvertToInt(Data.User.Currency!.EventMinigame);

    /// <summary>Plays on while the server answers, for a while of real time.</summary>
    private static void Served(Player player, Func<bool> condition, Func<string>? seen = null)
    {
        var end = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException($"The server never answered. {seen?.Invoke()}");
            player.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Points the game at the local server and signs in, as a game started with one does.</summary>
    private void Online(Player player)
    {
        server.SignIn(player);
        Assert.Null(Data.Game.Network!.playerSummary);
    }
}
