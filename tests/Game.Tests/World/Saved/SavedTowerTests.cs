/*
 * A real save is loaded into the whole game and its tower worked by taps on the screen, from shop
 * to elevator to truck to gold. OnSave.Start launches the game and returns once the lobby answers,
 * so records, floors and units may be read only after it. Most tests pass Unmanaged, which takes
 * the managers away and leaves the tapped floor as the one that works. Expected amounts are
 * computed from the floors' current income and not written as numbers, so they follow the save's
 * levels and bonuses.
 */
using Sugarloft.Game.Tests.Shell;
using static Sugarloft.Game.Tests.OnSave;

namespace Sugarloft.Game.Tests;

/// <summary>The tower of a saved game at level 15, played through the screen.</summary>
public sealed class SavedTowerTests
{
    /// <summary>
    /// Looked up anew at each use, since every test starts its own game; it needs a started player.
    /// </summary>
    private static UnitElevator Elevator => (UnitElevator)Floor<BusinessLogistics>(DepositoryFloor).UnitLogistics!;

    private static UnitTransport Truck => (UnitTransport)Floor<BusinessLogistics>(TransportFloor).UnitLogistics!;

    /// <summary>
    /// Computed at the moment of the call, so the value changes when a level is bought. For the
    /// depository and the transport it serves as the capacity of one load.
    /// </summary>
    private static BigNum Income(string key) => Record(key).GetIncome(BonusFlags.All);

    [Fact]
    public void Tapping_a_floor_fills_only_its_stock()
    {
        using var player = Start(Unmanaged);
        player.Tap(PuddingFloor).Step();
        Assert.True(Floor<Business>(PuddingFloor).IsWorking());

        // The extra tenth of a second carries the wait past the last frame of the cycle.
        player.Wait(Record(PuddingFloor).CoolTime + 0.1);
        Assert.Equal(Income(PuddingFloor), Stock(PuddingFloor));
        Assert.All([TransportFloor, DepositoryFloor, ChocolateFloor, JuiceFloor], key => Assert.Equal(new BigNum(0), Stock(key)));
        Assert.False(Floor<Business>(PuddingFloor).IsWorking());
    }

    [Fact]
    public void The_elevator_skips_an_empty_floor_and_turns_home_once_full()
    {
        using var player = Start(Unmanaged);
        var capacity = Income(DepositoryFloor);
        // One and a half loads fill the car at the first stocked floor and leave half a load
        // there. The full load at the juice bar then has to stay untouched, and the empty pudding
        // floor is passed by.
        Record(ChocolateFloor).Item.Add(capacity * new BigNum(1.5));
        Record(JuiceFloor).Item.Add(capacity);

        player.Tap(DepositoryFloor).Step();
        var stops = new List<string>();
        player.WaitUntil(() =>
        {
            // A target is noted when it changes, so the list holds one entry per stop and ends
            // with the way home.
            if (stops.Count == 0 || stops[^1] != Elevator.Model.targetBusinessKey)
                stops.Add(Elevator.Model.targetBusinessKey);
            return !Floor<Business>(DepositoryFloor).IsWorking();
        });

        Assert.Equal([ChocolateFloor, DepositoryFloor], stops);
        Assert.Equal(capacity, Stock(DepositoryFloor));
        Assert.Equal(capacity * new BigNum(0.5), Stock(ChocolateFloor));
        Assert.Equal(capacity, Stock(JuiceFloor));
    }

    [Fact]
    public void Gold_rises_when_the_truck_leaves_and_coins_fly_to_the_counter()
    {
        using var player = Start(Unmanaged);
        // Half a load surely fits, so the gold must rise by exactly this amount.
        var load = Income(TransportFloor) * new BigNum(0.5);
        Record(DepositoryFloor).Item.Add(load);
        var before = Gold;

        player.Tap(TransportFloor).Step();
        player.WaitUntil(() => Truck.Model.Carried > new BigNum(0));
        // The load is on board but not yet paid; payment waits for the departure.
        Assert.Equal(before, Gold);

        player.WaitUntil(() => Gold > before);
        Assert.Equal(before + load, Gold);
        Assert.True(Truck.IsCurrentState<GameUnitStateMove>() || Truck.IsCurrentState<UnitTransportStateMove>());
        // Taken in the frame of the payment, because the truck drives on while the coins are still
        // setting off.
        var truckOnScreen = OverlayPlacement.OnInterface(Truck.SceneObject.Position);

        // One coin sets off each frame, ten in all, each a gold coin.
        var coins = new HashSet<SequenceImage>();
        // Fifteen frames are more than the ten coins need. The set gathers them over time and
        // counts a coin seen in several frames once.
        for (var frame = 0; frame < 15; frame++, player.Step())
            coins.UnionWith(UIManager.UIEffectSequnceRoot!.GetAllInChildren<SequenceImage>().Where(coin => coin.SceneObject.IsActiveInTree));
        Assert.Equal(10, coins.Count);
        Assert.All(coins, coin => Assert.Equal(SpriteName.Gold, coin.image!.Sprite?.Name));
        Assert.All(coins, coin => Assert.True(Vector3.Distance(truckOnScreen, coin.GetStartPos()) < 1, $"a coin set off at {coin.GetStartPos()}, the truck is at {truckOnScreen}"));

        // The coins land, and the truck holds nothing more than what it may have loaded since.
        player.Wait(3);
        Assert.Equal(new BigNum(0), Truck.Model.Carried);
    }

    [Fact]
    public void Managers_keep_the_tower_earning_while_another_tab_is_shown()
    {
        // The managers are not removed here: the juice bar has one in the save, and the two
        // carrying floors get theirs now, so the whole chain runs without a tap.
        using var player = Start(save =>
        {
            var floors = save["businessScenario"]!["businessDic"]!;
            floors[TransportFloor]!["isEmployment"] = true;
            floors[DepositoryFloor]!["isEmployment"] = true;
        });
        player.Tap("Tab_Crew").Step(10);
        Assert.False(AreaScreen.IsShown);
        // The accumulated total is compared and not the stock, which the elevator keeps emptying.
        var made = Record(JuiceFloor).Item.Accumulation.Value;
        var gold = Gold;

        player.Wait(60, frameSeconds: 0.05);
        Assert.False(AreaScreen.IsShown);
        // At least ten cycles' worth must be made in the minute.
        Assert.True(Record(JuiceFloor).Item.Accumulation.Value >= made + (Income(JuiceFloor) * new BigNum(10)), "the juice bar works on");
        Assert.True(Gold > gold, "the truck pays without the tower on screen");
    }

    [Fact]
    public void A_level_bought_mid_cycle_pays_at_that_cycles_end()
    {
        using var player = Start(Unmanaged);
        var before = Income(PuddingFloor);
        player.Tap(PuddingFloor).Step();
        // Half the cycle is over when the level is bought.
        player.Wait(Record(PuddingFloor).CoolTime / 2);

        var button = ((UIBusiness)BusinessManager.Instance.GetUIBusiness(PuddingFloor)!).buttonFrame;
        player.Tap(button.goButton!).Step();
        Assert.True(Record(PuddingFloor).Level > 15, "the tag bought levels");
        Assert.True(Floor<Business>(PuddingFloor).IsWorking());
        // Buying neither ends the running cycle nor pays anything early.
        Assert.Equal(new BigNum(0), Stock(PuddingFloor));

        player.Wait(Record(PuddingFloor).CoolTime / 2 + 0.1);
        // Makes sure that the purchase changed the income; otherwise the next check could not tell
        // the old rate from the new.
        Assert.NotEqual(before, Income(PuddingFloor));
        Assert.Equal(Income(PuddingFloor), Stock(PuddingFloor));
    }

    [Fact]
    public void A_tap_on_the_depository_with_nothing_to_carry_says_so_and_it_stays_ready()
    {
        using var player = Start(Unmanaged);
        // Listening starts after the game is up and before the tap, so the single toast found
        // belongs to this tap.
        var heard = Heard.Listen();
        player.Tap(DepositoryFloor).Step();
        Assert.False(Floor<Business>(DepositoryFloor).IsWorking());
        var toast = Assert.IsType<ToastParam>(Assert.Single(heard.Of(EventName.OnToast)));
        Assert.Equal(Localize.Get(TableKeys.LOC_Toast_19), toast.text);
    }

    [Fact]
    public void The_elevator_and_the_truck_show_their_load_in_cartons_of_the_product()
    {
        using var player = Start(Unmanaged);
        // Exactly one full load, so that the pile in the car can reach its last stage.
        Record(ChocolateFloor).Item.Add(Income(DepositoryFloor));
        // Inactive objects are searched too, so the pile is found even while it is hidden.
        var car = Elevator.UnitView!.unitSkin!.SceneObject.GetInChildren<LoadPile>(includeInactive: true)!;
        var bed = Truck.UnitView!.unitSkin!.SceneObject.GetInChildren<LoadPile>(includeInactive: true)!;
        var depository = Record(DepositoryFloor).TableBusiness!;

        // A full car stacks its cartons one stage at a time, and unloads them at home.
        player.Tap(DepositoryFloor).Step();
        var most = 0;
        player.WaitUntil(() =>
        {
            // The highest stage is kept during the ride, because the car is being emptied by the
            // time the ride is over.
            most = Math.Max(most, car.Stage);
            return !Floor<Business>(DepositoryFloor).IsWorking();
        });
        Assert.Equal(LoadPile.Stages.Length - 1, most);
        Assert.Equal(BoxLook.For(depository.boxUVOffset, depository.boxIconUVOffset), car.Look);
        // The cartons may leave the car a little after the depository has stopped working.
        player.Wait(3.1);
        Assert.Equal(0, car.Stage);

        player.Tap(TransportFloor).Step();
        player.WaitUntil(() => Truck.Model.Carried > new BigNum(0));
        // The bed is looked at 1.1 s after the load was booked, as the cartons need not appear in
        // the same frame.
        player.Wait(1.1);
        Assert.True(bed.Stage > 0, "the truck is loaded");
    }
}
