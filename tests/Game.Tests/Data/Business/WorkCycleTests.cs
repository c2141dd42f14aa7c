/*
 * Checks when a business may work and how long its cycle lasts. The constructor builds Pudding at
 * level one with a ten-second cycle; StartWork begins it, and the cooldown members then read it
 * against the run's clock. SecondsToFinish measures a whole cycle for the speed tests, while the
 * last tests follow product from the producers to the depot and on to the truck.
 */
namespace Sugarloft.Game.Tests;

public sealed class WorkCycleTests : SmallEconomy
{
    public WorkCycleTests()
    {
        Begin();
        Pudding.AddLevel(1);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void A_ten_second_cycle_read_every_frame_ends_sooner_with_the_speed_property(bool speed, double seconds)
    {
        if (speed)
            Data.User.Property!.AddProperty("Property_BusinessSpeed_Scenario");

        Assert.Equal(seconds, SecondsToFinish(), precision: 1);
    }

    [Fact]
    public void A_first_cycle_after_a_long_idle_spell_is_not_finished_by_the_speed_property_at_once()
    {
        // Twenty idle seconds are longer than a whole cycle. If they were sped up along with the
        // new cycle it would end at once, so the expected 5 shows that counting begins at
        // StartWork.
        Run.Wait(20);
        Data.User.Property!.AddProperty("Property_BusinessSpeed_Scenario");

        Assert.Equal(5, SecondsToFinish(), precision: 1);
    }

    [Fact]
    public void A_late_read_with_the_speed_property_keeps_the_cycle_running_to_its_end()
    {
        Data.User.Property!.AddProperty("Property_BusinessSpeed_Scenario");
        Pudding.StartWork();
        var start = Run.Clock.Seconds;

        // The first read counts all three seconds at double speed, which moves the start back past the run's beginning.
        Run.Wait(3);
        // Three seconds at double speed use up 6 of the 10, leaving 4. The second read at the same
        // instant must give 4 again, or the speed-up would be applied once per read; the last 4
        // then take two seconds, 5 in all.
        Assert.Equal(4, Pudding.RemainCoolTime, precision: 1);
        Assert.Equal(4, Pudding.RemainCoolTime, precision: 1);

        Run.WaitUntil(() => Pudding.IsCoolTimePass);
        Assert.Equal(5, Run.Clock.Seconds - start, precision: 1);
    }

    [Fact]
    public void A_business_that_never_worked_is_workable_at_once()
    {
        Assert.Equal(0, Pudding.RemainCoolTime);
        Assert.True(Pudding.IsWorkable());

        Pudding.StartWork();
        Run.Step();
        Assert.False(Pudding.IsWorkable());
        // One step is a sixtieth of a second, which is 1/600 of the ten-second cycle.
        Assert.Equal(1f / 600, Pudding.CoolTimeGauge, precision: 3);
    }

    [Fact]
    public void The_elevator_and_the_truck_wait_for_product_below_them()
    {
        var depot = Business.GetBusinessData(BusinessType.Depository)!;
        var truck = Business.GetBusinessData(BusinessType.Transport)!;
        Assert.False(depot.IsWorkable());
        Assert.False(truck.IsWorkable());

        Pudding.AddItem();
        Assert.True(depot.IsWorkable());
        Assert.False(truck.IsWorkable());

        // Stock is put straight into the depot, which is what the truck waits for; product lying
        // at Pudding was not enough.
        depot.Item.Add(new BigNum(1));
        Assert.True(truck.IsWorkable());
    }

    [Fact]
    public void The_park_elevator_does_not_count_the_event_currency_in_the_store_as_product()
    {
        Begin(ModeType.EventThemePark);
        var depot = Business.GetBusinessData(BusinessType.Depository)!;
        Business.GetBusinessData(BusinessType.EventStore)!.AddItem();

        Assert.False(depot.IsWorkable());
        // The store's 6 still counts in the stored value, so that sum cannot be used to tell
        // whether the depot has work.
        Assert.Equal(new BigNum(6), Business.GetProductsStoredValue());

        Pudding.AddLevel(1);
        Pudding.AddItem();
        Assert.True(depot.IsWorkable());
    }

    private double SecondsToFinish()
    {
        Pudding.StartWork();
        var start = Run.Clock.Seconds;
        // The end is noticed on a step of the run, so the result can be slightly late and callers
        // compare it to one decimal.
        Run.WaitUntil(() => Pudding.IsCoolTimePass);
        return Run.Clock.Seconds - start;
    }
}
