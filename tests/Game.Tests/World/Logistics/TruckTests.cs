/*
 * The truck's trip is timed and its payment checked in the same small tower the elevator tests
 * use. A tap on the transport moves the depository's stock onto the truck, and gold is credited as
 * it drives off, provided the transport's overlay has been shown. A full trip is 1.2 s of loading,
 * 2 s out, 1.2 s of unloading and 2 s back, 6.4 s together, and the waits are chosen to fall just
 * before or after those borders.
 */
namespace Sugarloft.Game.Tests;

public sealed class TruckTests : Tower
{
    public TruckTests() => Build();

    [Fact]
    public void Gold_arrives_when_the_truck_leaves_with_the_depositorys_stock()
    {
        ShowTransportOverlay();
        Record(Depository).Item.Add(new BigNum(2.5));
        Tap(Transport);

        // Loading takes its time; the load is whole, not rounded.
        Run.Wait(1.1);
        Assert.Equal(new BigNum(0), Gold);
        Assert.Equal(new BigNum(2.5), Truck.Model.Carried);
        Assert.Equal(new BigNum(0), Stock(Depository));

        // Now 1.3 s have passed, just over the 1.2 s of loading, so the truck has left and paid.
        Run.Wait(0.2);
        Assert.Equal(new BigNum(2.5), Gold);
        Assert.Equal(new BigNum(0), Truck.Model.Carried);
    }

    [Fact]
    public void The_truck_pays_only_once_the_transports_overlay_exists()
    {
        Record(Depository).Item.Add(40);
        Tap(Transport);
        Run.WaitUntil(() => !Floor<Business>(Transport).IsWorking());
        // Without the overlay the trip runs to its end but the 40 stay on board. The next trip
        // loads 30 on top and pays 70 at once, so nothing is lost.
        Assert.Equal(new BigNum(0), Gold);
        Assert.Equal(new BigNum(40), Truck.Model.Carried);

        ShowTransportOverlay();
        Record(Depository).Item.Add(30);
        Tap(Transport);
        Run.Wait(1.3);
        Assert.Equal(new BigNum(70), Gold);
        Assert.Equal(new BigNum(0), Truck.Model.Carried);
    }

    [Fact]
    public void A_trip_is_loading_out_unloading_and_in_and_the_truck_comes_back_from_the_other_side()
    {
        ShowTransportOverlay();
        Record(Depository).Item.Add(1);
        var loading = Floor<BusinessLogisticsTransport>(Transport).GetOffsetLogisticsDestination()!.Position;
        var start = Run.Clock.Seconds;
        Tap(Transport);
        Assert.Equal(2 + 2 + (2 * 1.2f), Record(Transport).CoolTime, precision: 4);

        // Loading and the way out end at 3.2 s, so at 3.3 s the truck stands unloading at the far
        // point.
        Run.Wait(1.3 + 2);
        Assert.True(Truck.IsCurrentState<UnitTransportStateExport>());
        Assert.Equal(Floor<BusinessLogisticsTransport>(Transport).GetOffsetStart()!.Position, Truck.SceneObject.Position);

        Run.WaitUntil(() => Truck.IsCurrentState<GameUnitStateReady>());
        // Each leg ends on the first frame past its time.
        Assert.InRange(Run.Clock.Seconds - start, 6.4, 6.6);
        Assert.Equal(loading, Truck.SceneObject.Position);

        // Back at rest it plays its own ready state, not a cat's idle.
        Assert.Equal(UnitAnimationName.Ready, Truck.Model.AnimationName);
    }

    [Fact]
    public void An_elevator_unloading_while_the_truck_loads_makes_it_load_again_and_stay_longer()
    {
        ShowTransportOverlay();
        Record(Depository).Item.Add(5);
        Record(Pudding).Item.Add(7);
        Tap(Depository);
        Run.Wait(1.5);
        Tap(Transport);

        // The elevator is home 0.6 + 1.2 + 0.6 s after it set off, while the truck still loads.
        Run.WaitUntil(() => Truck.IsCurrentState<UnitTransportStateGo>() || Truck.IsCurrentState<UnitTransportStateMove>());
        // The 5 in stock and the elevator's 7 leave together. The lift gets home 2.4 s after its
        // tap, 0.9 s into the truck's loading, which then starts over; those 0.9 s are added to
        // the 6.4 s of the trip.
        Assert.Equal(new BigNum(12), Gold);
        Assert.InRange(Record(Transport).CoolTime, 6.4f + 0.85f, 6.4f + 0.95f);
    }
}
