/*
 * Plays through the event's park mode with a headless player that starts in the tower. Most tests
 * enter the park with SendEnter, act there through taps or events, and check the user's data
 * together with what is on screen. Two tests compare the tower's records from before entry with
 * those after leaving. Where the number of popups is not fixed, a bounded loop taps whichever
 * known answer can be tapped, so a hanging flow ends in a failed check and not in an endless wait.
 */
using Sugarloft.Game.Tests.Popups.Offers;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

/// <summary>The event's park as a place to play: going in, what stands there, and coming back to the tower as it was.</summary>
public sealed class EventModeTests
{
    /// <summary>Also offline, as every headless game is: the event's server calls fail quietly, and any logged error fails it.</summary>
    [Fact]
    public void The_park_replaces_the_tower_and_the_exit_brings_back_the_tower_exactly_as_it_was_left()
    {
        using var player = Offers.ReturnedToTower();
        Assert.False(GlobalData.IsNetwork);
        player.Wait(5);
        // Taken after five seconds of play and right before entry, so what the tower does on its
        // own in that time belongs to the state that must come back.
        var before = Park.ScenarioRecords();

        player.SendEnter();
        Assert.Equal(ModeType.EventThemePark, Data.User.Mode!.ModeType);
        Assert.True(player.Sees("Business_Event_1_EventStore"), "the event store stands in the park");
        Assert.True(player.Sees("EventExit"));
        Assert.False(player.Sees("Business_Caramelpudding"), "no floor of the tower is left");
        Assert.NotEmpty(Sight.Find("ParkElevator"));
        Assert.Equal("Park", player.Read("Tab_Tower/Text"));
        // Fetched on arrival and kept, since the same visitor is checked again after the round of
        // play.
        var visitor = ((UnitNPC)UnitManager.Instance.GetUnit("Unit_NPC_Event_Heart")!).SceneObject.GetInChildren<HeartVisitor>()!;
        Assert.Equal(Guests.ParkVisitor, visitor.Cat.Look);

        // A round of play: the free ride is built, and the store, the ride, the lift and the train each do their work.
        var park = new Sugarloft.Game.Tests.Play.Tower(player);
        park.Tap("Build").Through();
        var store = Data.User.Business!.GetBusinessData(BusinessType.EventStore)!;
        // One second more than the store's cooldown, so that a sale is sure to have come due.
        park.Work(store.key, store.CoolTime + 1);
        // The floor exists only because of the build above; without it First would throw. The
        // store has a type of its own and is not matched.
        park.Round(Data.User.Business.BusinessDic.Values.First(floor => floor.BusinessType == BusinessType.Business && floor.IsExists).key);
        // Accumulation is compared and not the balance, so the check holds even if tickets were
        // spent meanwhile.
        Assert.True(Data.User.Currency!.EventSpecial.Accumulation.Value > new BigNum(0), "the store sold its tickets");
        Assert.True(Data.User.Currency.Soft.Value > new BigNum(0), "the train brought the ride's takings");
        Assert.True(visitor.IsWorking, $"the visitor opens for an exchange once its rest is over ({Data.User.LockContents!.IsLockContents(LockContentsType.Heart)})");
        player.Leave();
        Assert.Equal("Tower", player.Read("Tab_Tower/Text"));
        Assert.Equal(ModeType.Scenario, Data.User.Mode!.ModeType);
        Assert.True(player.Sees("Business_Caramelpudding"));
        Assert.False(player.Sees("Business_Event_1_EventStore"));
        Assert.Equal(before, Park.ScenarioRecords());
    }

    [Fact]
    public void A_cleared_park_area_hands_over_to_the_locked_event_popup_and_the_next_area_is_built_anew()
    {
        using var player = Offers.ReturnedToTower();
        player.SendEnter();
        var store = Data.User.Business!.GetBusinessData(BusinessType.EventStore)!;
        // Raises the store from level 1 to 7. The level must still be 7 in the next area, although
        // the rides are gone there.
        store.AddLevel(6);
        var heard = Heard.Listen();
        var lockedOnArrival = new List<bool>();
        // Runs as a message is heard, when the last entry of the record is that message. The lock
        // is noted at that moment, so the single true expected below proves both that the popup
        // opened once and that it was locked on arrival.
        heard.Then = msg =>
        {
            if (msg == EventName.Popup.UIEventPopupState)
                lockedOnArrival.Add(heard.Messages[^1].Item is Zentrik.UI.UIBasePopupParam { IsLockClose: true });
        };

        GameStateManager.Send(EventName.Area.OnCompleteReward);
        // Up to 60 rounds of one second, each tapping one answer if there is any, until the popup
        // begins the production of the next area.
        for (var i = 0; i < 60 && heard.Count(EventName.UIEventPopupState.NextAreaProduction) == 0; i++)
        {
            player.Wait(1);
            if (Sugarloft.Game.Tests.Play.Tower.Answers.FirstOrDefault(player.CanTap) is { } answer)
                player.Tap(answer);
        }

        Assert.Equal(1, heard.Count(EventName.UIEventPopupState.NextAreaProduction));
        Assert.Equal([true], lockedOnArrival);
        Assert.Equal(0, heard.Count(EventName.Popup.UIWorldMapPopupState));
        // The flag is still set while the popup plays and is cleared once the next area has
        // loaded, as checked after the move.
        Assert.True(Data.User.Mode!.cachNext, "the clear is kept until the next area is built");

        // The event popup's production ends by moving on; the park is loaded again for the next area.
        EventStateManager.Send(EventName.Area.OnComplete);
        // The change of area takes an unknown number of frames, so the test waits for the park to
        // be open on area 2 before it reads the data.
        player.Settled(() => Park.InPark && Data.User.Area!.TableData?.areaIndex == 2);
        Assert.False(Data.User.Mode!.cachNext);
        Assert.Equal(7, Data.User.Business!.GetBusinessData(BusinessType.EventStore)!.Level);
        Assert.True(player.Sees("Business_Event_1_EventStore"));
        Assert.DoesNotContain(Data.User.Business.BusinessDic.Values, floor => floor.BusinessType == BusinessType.Business && floor.IsExists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_day_after_the_event_has_ended_says_so_and_either_way_of_closing_goes_back_to_the_tower(bool byConfirm)
    {
        using var player = Offers.ReturnedToTower();
        player.SendEnter();
        var ended = Localize.Get(TableKeys.LOC_Popup_2);
        // The same event while the park is still open is the counterpart: it must not announce the
        // end.
        UIStateManager.Send(EventName.OnNewDay);
        player.Wait(1);
        Assert.False(player.Sees(ended), "a new day of a running event says nothing");

        // Stays away until an hour after the event closes: with 7200 seconds left, the absence
        // lasts 10800.
        player.Minimise(Data.User.Event!.GetClosedRemainTime().TotalSeconds + 3600);
        player.WaitFor(ended, 5);
        if (byConfirm)
            player.Tap("Confirm");
        else
            player.Back();

        player.Settled(() => Park.InTower);
        Assert.Equal(ModeType.Scenario, Data.User.Mode!.ModeType);
    }

    [Fact]
    public void The_last_park_area_is_the_end_and_stays_where_it_is()
    {
        using var player = Offers.ReturnedToTower();
        player.SendEnter();
        // Limited to the areas of the running event's group, so the last area of another event
        // cannot be picked.
        var last = Table.Area.GetList(ModeType.EventThemePark).Last(area => area.modeGroupKey == Data.User.Event!.TableModeData!.Key);
        Data.User.Area!.Current.SetIndex(last.areaIndex);
        Assert.False(Data.User.Area.CanNext);

        // With no next area the same event that otherwise moves on must leave the park open on its
        // area and show a toast.
        EventStateManager.Send(EventName.Area.OnComplete);
        player.Wait(0.5);
        Assert.True(Park.InPark && !Park.Covered);
        Assert.Equal(last.areaIndex, Data.User.Area.TableData?.areaIndex);
        Assert.True(player.Sees(Localize.Get("LOC_Toast_24")));
    }

    [Fact]
    public void The_parks_box_is_bought_in_its_shop_tab_like_the_towers_and_brings_the_parks_costumes()
    {
        using var player = Offers.ReturnedToTower();
        player.SendEnter();
        // The purse starts without gems: 200 are added and the box takes 150, which leaves the 50
        // checked at the end.
        Data.User.Currency!.Hard.Add(new BigNum(200));
        var copies = Copies();

        player.Tap("Tab_Shop").Wait(1);
        player.Tap("Tab_ShopCard").Wait(1);
        // Boxes sit inside frames, and the search covers the list's active cells alone. The shop
        // tab must therefore have been scrolled to the boxes first, or First would throw.
        var box = Scenes.FindActive<UIShopView>()!.List.ActiveCells.OfType<UIShopGachaFrame>()
            .SelectMany(frame => frame.UIShopElements).OfType<UIShopGachaElement>()
            .First(tile => tile.ShopGachaData?.key == "Shop_Gacha_EventThemePark_2");
        player.Tap(box.uiPrice!.SceneObject.Parent!).Wait(1);
        player.Tap("Draw").Wait(2);
        // Goes through the opening of the box until nothing more can be tapped, with 20 taps as
        // the limit.
        for (var i = 0; i < 20 && Sugarloft.Game.Tests.Play.Tower.Answers.FirstOrDefault(player.CanTap) is { } answer; i++)
            player.Tap(answer).Wait(1.2);

        Assert.Equal(new BigNum(50), Data.User.Currency.Hard.Value);
        Assert.True(Copies() > copies, "the box brought costumes of the park's crew");
        Assert.True(Park.InPark && !Park.Covered);
    }

    /// <summary>The copies held of the park's crew, who are all costumes.</summary>
    private static int Copies() => Data.User.Card!.CardDic.Values.Where(card => card.TableCardData?.isCostume == true).Sum(card => card.Count);

    /// <summary>
    /// Three cases enter from another tab without a lock. The fourth stays on the area tab and sets
    /// the lock screen, so the two kinds of cover are tested apart.
    /// </summary>
    [Theory]
    [InlineData(ContentType.ShopTab, false)]
    [InlineData(ContentType.CardTab, false)]
    [InlineData(ContentType.LabTab, false)]
    [InlineData(ContentType.AreaTab, true)]
    public void The_park_opens_from_any_tab_or_under_a_lock_and_the_tower_comes_back_uncovered(ContentType tab, bool locked)
    {
        using var player = Offers.ReturnedToTower();
        var before = Park.ScenarioRecords();
        UIStateManager.Send(EventName.OnMenuTab, tab);
        player.Wait(1);
        UIManager.Instance.SetLockScreen(locked);

        player.SendEnter();
        // Being able to tap the exit says more than seeing it: neither the earlier tab nor the
        // lock may still lie over the park.
        Assert.True(player.CanTap("EventExit"), "the park opens on its own screen");
        // The tab is opened and left once more inside the park, so that the way back is also
        // tested after its screen has been used in both modes.
        UIStateManager.Send(EventName.OnMenuTab, tab);
        player.Wait(1);
        UIStateManager.Send(EventName.OnMenuTab, ContentType.AreaTab);
        player.Wait(1);

        player.Leave();
        Assert.True(player.CanTap("Tab_Tower") && player.Sees("Business_Caramelpudding"), "the tower answers again");
        Assert.Equal(before, Park.ScenarioRecords());
    }
}
