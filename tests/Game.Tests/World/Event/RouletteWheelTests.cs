/*
 * Spins the event's wheel to chosen slots and checks that it stops there, whatever angle it had
 * before. SpinTo starts a spin, passing time carries it on, and Stopped reports the slot at its
 * end.
 */
namespace Sugarloft.Game.Tests;

public sealed class RouletteWheelTests : HeadlessRunTest
{
    [Theory]
    [InlineData(8)]
    [InlineData(7)]
    [InlineData(2)]
    public void Every_spin_stops_with_the_paid_slot_under_the_pointer_whatever_it_started_from(int slots)
    {
        var wheel = RouletteWheel.Build(slots);
        var heard = new List<int>();
        wheel.Stopped += heard.Add;
        var random = new Random(7);
        // Each slot once, then six random ones: 14 spins for 8 slots. The fixed seed repeats the
        // same run each time.
        var paid = Enumerable.Range(0, slots).Concat(Enumerable.Range(0, 6).Select(_ => random.Next(slots))).ToArray();
        foreach (var (spin, slot) in paid.Index())
        {
            wheel.SetAngle(random.NextSingle() * 1000 - 500);
            wheel.SpinTo(slot, duration: 1.5f, turns: 1 + (spin % 3));
            // Half of the 1.5 s spin; the next wait brings it to 1.75 s, past its end.
            Run.Wait(0.75);
            Assert.True(wheel.IsSpinning);
            Run.Wait(1);
            Assert.False(wheel.IsSpinning);

            // The slot's own prize stands straight above the hub, where the pointer is.
            var prize = wheel.Anchors[slot].Position - wheel.SceneObject.Position;
            Assert.True(Math.Abs(prize.X) < 1e-3f && prize.Y > 0, $"Slot {slot} stopped at {prize}.");
            Assert.Equal(slot, wheel.SlotAt(wheel.Angle));
        }

        Assert.Equal(paid, heard);
    }

    [Fact]
    public void The_slot_under_the_pointer_changes_at_the_borders_between_slots()
    {
        var wheel = RouletteWheel.Build(4);
        // Four slots take 90 degrees each, centred on 0, 90, 180 and 270, so the first border lies
        // at 45. A growing angle brings up lower slots: 46 gives 3, 180 gives 2.
        Assert.Equal([0, 0, 3, 3, 2, 1, 0], [.. ((float[])[0, 44, 46, 90, 180, 270, 360]).Select(wheel.SlotAt)]);
    }

    [Fact]
    public void A_slot_that_is_not_on_the_wheel_is_refused()
    {
        var wheel = RouletteWheel.Build(6);
        Assert.Throws<ArgumentOutOfRangeException>(() => wheel.SpinTo(6));
        Assert.Throws<ArgumentOutOfRangeException>(() => wheel.SpinTo(-1));
        Assert.False(wheel.IsSpinning);
    }
}
