/*
 * Rides of the depository's elevator in a small built tower are checked here against hand-computed
 * stops, loads and times. Stock is put straight into the shops' records, a tap (or a manager)
 * sends the lift off, and the simulated clock runs until the depository stops working. The
 * expected figures share one set of numbers: the car holds 100, a stop takes 1.2 s and a floor of
 * travel 0.6 s, with Pudding nearest to home, then Cake, then Cookie. The rounding of a load is
 * tested apart from any ride, and Doorbell listens in the place of the floor's interface.
 */
namespace Sugarloft.Game.Tests;

public sealed class ElevatorTests : Tower
{
    public ElevatorTests() => Build();

    /// <summary>Every floor the elevator set off for, in order, until it is back at rest.</summary>
    private List<string> RideOnce()
    {
        // The step lets the tap take effect before the wait begins; the wait ends on the first
        // check that finds the depository idle.
        Tap(Depository);
        var stops = new List<string>();
        Run.Step();
        Run.WaitUntil(() =>
        {
            // The target is polled each frame and noted when it differs from the last one, so a
            // floor stands once per visit. The ride home counts too, which is why the lists end
            // with Depository.
            if (stops.Count == 0 || stops[^1] != Elevator.Model.targetBusinessKey)
                stops.Add(Elevator.Model.targetBusinessKey);
            return !Floor<Business>(Depository).IsWorking();
        });
        return stops;
    }

    [Fact]
    public void The_elevator_skips_empty_floors_and_turns_home_when_full()
    {
        Record(Cake).Item.Add(70);
        Record(Cookie).Item.Add(70);

        Assert.Equal([Cake, Cookie, Depository], RideOnce());
        Assert.Equal(new BigNum(0), Stock(Cake));
        // Cake's 70 leave room for 30 in a car of 100, so 40 of Cookie's 70 stay behind.
        Assert.Equal(new BigNum(40), Stock(Cookie));
        Assert.Equal(new BigNum(100), Stock(Depository));
        Assert.Equal(new BigNum(0), Elevator.Model.Carried);
    }

    [Fact]
    public void A_trip_lasts_its_estimate_and_the_floors_it_visits()
    {
        // Three loads of 10 stay well under the capacity of 100, so the car has no reason to turn
        // back early.
        foreach (var shop in Shops)
            Record(shop).Item.Add(10);

        var start = Run.Clock.Seconds;
        Assert.Equal([Pudding, Cake, Cookie, Depository], RideOnce());

        // Loading at three floors and unloading home, up three floors and down again.
        Assert.Equal((4 * 1.2f) + (6 * 0.6f), Record(Depository).CoolTime, precision: 4);
        // The estimate is 4.8 + 3.6 = 8.4 s. The clock moves in frames, so the measured time is
        // compared to one decimal.
        Assert.Equal(4 * 1.2 + 6 * 0.6, Run.Clock.Seconds - start, precision: 1);
        Assert.Equal(new BigNum(30), Stock(Depository));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_depositorys_switch_shows_on_exactly_while_it_works_whether_managed_or_tapped(bool managed)
    {
        var view = Floor<BusinessLogisticsDepository>(Depository).ViewDepository!;
        Record(Depository).IsEmployment = managed;
        Record(Cake).Item.Add(10);
        if (!managed)
            Tap(Depository);
        // A managed depository has to set off without a tap, so both cases wait here for the work
        // to begin.
        Run.WaitUntil(() => Floor<Business>(Depository).IsWorking());
        Assert.True(view.IsSwitchOn);
        Run.WaitUntil(() => !Floor<Business>(Depository).IsWorking());
        Assert.False(view.IsSwitchOn);
    }

    [Fact]
    public void With_nothing_to_carry_the_depository_stays_ready()
    {
        Tap(Depository);
        Run.Wait(1);
        Assert.False(Floor<Business>(Depository).IsWorking());
        Assert.True(Elevator.IsCurrentState<GameUnitStateReady>());
    }

    [Fact]
    public void Product_made_above_the_elevator_during_a_trip_is_taken_on_the_same_trip()
    {
        Tap(Cookie);
        Run.Wait(1);
        // Pudding's 10 give the lift a reason to leave. The other 10 of the final 20 come from
        // Cookie, empty at the tap, so the next stop must be chosen after loading and not fixed at
        // departure.
        Record(Pudding).Item.Add(10);

        // Cookie's cycle ends while the elevator loads at the pudding floor.
        Tap(Depository);
        Run.WaitUntil(() => !Floor<Business>(Depository).IsWorking());
        Assert.Equal(new BigNum(20), Stock(Depository));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 to 2, 3.5 to 4. The last case lies just under 16777216,
    /// two to the twenty-fourth, and is still rounded.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-1.5, -2)]
    [InlineData(16777215.4, 16777215)]
    public void A_load_below_two_to_the_twenty_fourth_is_a_whole_number_rounded_to_even(double amount, double taken) =>
        Assert.Equal(new BigNum(taken), UnitElevatorModel.RoundLoad(new BigNum(amount)));

    /// <summary>
    /// The first case is half past the limit and keeps its half. The finiteness check would catch a
    /// huge load that overflowed on the way.
    /// </summary>
    [Theory]
    [InlineData(16777216.5, 0)]
    [InlineData(1.5, 12)]
    [InlineData(3.25, 13)]
    public void A_larger_load_is_taken_as_it_is(double mantissa, uint unit)
    {
        var amount = new BigNum(mantissa, unit);
        Assert.Equal(amount, UnitElevatorModel.RoundLoad(amount));
        Assert.True(double.IsFinite(UnitElevatorModel.RoundLoad(amount)));
    }

    [Fact]
    public void Home_hears_the_lift_coming_once_a_second_before_it_is_back_and_at_once_on_a_short_ride()
    {
        var heard = new List<double>();
        // Registered under the depository's key, the bell receives what is sent to that floor's
        // interface.
        BusinessManager.Instance.AddUIBusiness(new Doorbell(Depository, () => heard.Add(Run.Clock.Seconds)));
        Record(Cookie).Item.Add(10);
        Tap(Depository);
        Run.WaitUntil(() => Elevator.IsCurrentState<GameUnitStateExport>());
        var back = Run.Clock.Seconds;
        Run.WaitUntil(() => !Floor<Business>(Depository).IsWorking());
        // Cookie is three floors away, a ride home of 1.8 s, so the call falls in the middle of
        // it. Assert.Single also rules out a second call.
        Assert.InRange(back - Assert.Single(heard), 0.95, 1.05);

        // One floor down is less than a second: the door hears it as the ride home begins.
        heard.Clear();
        Record(Pudding).Item.Add(10);
        Tap(Depository);
        Run.WaitUntil(() => Elevator.IsCurrentState<GameUnitStateImport>());
        var loading = Run.Clock.Seconds;
        Run.WaitUntil(() => !Floor<Business>(Depository).IsWorking());
        // From Pudding the ride home takes 0.6 s, too short for a second's notice. The call comes
        // when the 1.2 s of loading end.
        Assert.InRange(Assert.Single(heard) - loading, 1.15, 1.3);
    }

    private sealed class Doorbell(string key, Action arrival) : IBusiness
    {
        public string Key => key;

        public void Send(EventMessage msg, bool autoRemove)
        {
            if (msg.Msg == EventName.Unit.OnElevatorArrival)
                arrival();
            // The message is read before it is removed, and is removed here when the sender leaves
            // that to the receiver.
            if (autoRemove)
                msg.Remove();
        }

        public void OnExit() { }
    }
}
