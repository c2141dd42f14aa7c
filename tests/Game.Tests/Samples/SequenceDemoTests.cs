/*
 * A button starts a burst of icons that fly to a target, and the demo keeps those in flight in a
 * list and counts the arrivals. The tests let time or frames pass and then compare the list and
 * the counter with the size of a burst.
 */
using Sugarloft.Samples;

namespace Sugarloft.Game.Tests.Samples;

/// <summary>The sequence demo: bursts of ten flying icons, each landing with a pulse of the target.</summary>
public sealed class SequenceDemoTests
{
    private static SequenceObjectDemo Demo => Scenes.FindActive<SequenceObjectDemo>()!;

    [Theory]
    [InlineData("Straight")]
    [InlineData("Three hops")]
    [InlineData("Custom")]
    [InlineData("Burst hop")]
    public void Every_icon_of_a_burst_lands_on_the_target(string button)
    {
        using var run = SampleRuns.Open(SequenceObjectDemo.SceneName);

        run.Tap(button).Wait(4);

        Assert.Equal(SequenceObjectDemo.Count, Demo.Arrived);
        Assert.Empty(Demo.objects);
    }

    [Fact]
    public void A_burst_button_spawns_one_icon_a_frame_and_the_others_one_a_tenth_of_a_second()
    {
        using var run = SampleRuns.Open(SequenceObjectDemo.SceneName);

        // Three frames give three icons, or four if one spawns on the tap itself.
        run.Tap("Burst").Step(3);
        Assert.InRange(Demo.objects.Count, 3, 4);

        // Lets the first burst land, so the list holds only icons of the next button.
        run.Wait(3);
        run.Tap("Spread").Wait(0.35);
        Assert.InRange(Demo.objects.Count, 3, 5);
    }

    [Fact]
    public void A_second_burst_stops_the_first_from_spawning_but_its_icons_in_flight_still_land()
    {
        using var run = SampleRuns.Open(SequenceObjectDemo.SceneName);

        run.Tap("Curve").Wait(0.25);
        var flying = Demo.objects.Count;
        run.Tap("Grow").Wait(4);

        Assert.InRange(flying, 2, 4);
        // The icons already flying land along with the full second burst; those the first had not
        // yet spawned never come.
        Assert.Equal(flying + SequenceObjectDemo.Count, Demo.Arrived);
    }

    [Fact]
    public void Each_landing_restarts_the_pulse_from_the_targets_own_size()
    {
        using var run = SampleRuns.Open(SequenceObjectDemo.SceneName);
        var target = Demo.targetImage!;

        run.Tap("Burst").Wait(4);

        // Overlapping pulses that started from a swollen size would leave the target larger than
        // one.
        Assert.Equal(Vector3.One, target.LocalScale);
    }
}
