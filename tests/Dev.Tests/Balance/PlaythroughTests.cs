namespace Sugarloft.Dev.Tests;

public sealed class PlaythroughTests
{
    /// <summary>The opening of the tower, played by a free player at ten minutes a sitting.</summary>
    [Fact]
    public void A_free_player_clears_the_first_three_areas_on_the_first_day_each_longer_than_the_last_and_never_long_idle()
    {
        var run = PlaythroughCommand.Play(lastArea: 3, days: 1);

        Assert.Empty(run.GameErrors);
        Assert.Equal([1, 2, 3], run.Areas.Select(area => area.Index));
        Assert.All(run.Areas, area =>
        {
            Assert.True(double.IsFinite(area.Earned) && area.Earned > 0, $"area {area.Index} earned {area.Earned}");
            Assert.InRange(area.Calendar, area.Active - 1e-6, 86400);
            Assert.InRange(area.LongestIdle, 0, 60);
            Assert.True(double.IsFinite(area.Income.Cards) && area.Income.Cards >= 1, $"area {area.Index}: cards ×{area.Income.Cards}");
        });

        // Once the crew runs the floors, the time is told to whichever part holds the income back; the cats add to it.
        var third = run.Areas[2].Income;
        Assert.True(third.Floors + third.Elevator + third.Truck > 60, third.HeldBy());
        Assert.True(third.Cards > 1, $"cards ×{third.Cards}");
        Assert.True(run.Areas[0].Active < run.Areas[1].Active && run.Areas[1].Active < run.Areas[2].Active,
            string.Join(", ", run.Areas.Select(area => $"{area.Active:0} s")));
        Assert.Equal($"areas 3 days {run.Days:0.0} event_areas 0", run.Summary);
    }
}
