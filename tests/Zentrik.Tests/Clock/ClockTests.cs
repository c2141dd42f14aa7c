/*
 * Checks the game clock and the two text forms of a time span. The clock tests swap the corrected
 * clock service or advance Run, then read UtilTime.Now. The formatting tests are tables of spans
 * and expected texts.
 */
using static Zentrik.TimeSpanFormatFlags;

namespace Zentrik.Tests;

public sealed class ClockTests : HeadlessRunTest
{
    [Fact]
    public void The_game_clock_is_the_corrected_clock_plus_the_offset()
    {
        Assert.Equal(Run.Clock.UtcNow, UtilTime.Now);

        Services.Set<ICorrectedClock>(new StoppedClock(UtilTime.GetTime(86_400_000)));
        UtilTime.AddOffset(TimeSpan.FromHours(1));
        UtilTime.SubOffset(TimeSpan.FromHours(3));

        // 86,400,000 ms is midnight on 2 January 1970; one hour more and three less gives 22:00
        // the day before.
        var now = new DateTime(1970, 1, 1, 22, 0, 0);
        Assert.Equal(now, UtilTime.Now);
        // Exactly 5 seconds have gone by, which does not yet count as passed; 4.9 does.
        Assert.False(Util.IsPassUserTime(now.AddSeconds(-5), 5));
        Assert.True(Util.IsPassUserTime(now.AddSeconds(-5), 4.9f));
    }

    [Fact]
    public void Once_started_scaled_play_time_is_added_on_top()
    {
        Run.Step();
        var start = UtilTime.Now;
        UtilTime.IsStartTimeScale = false;
        Util.timeScale = 3;
        Run.Wait(1);
        UtilTime.IsStartTimeScale = true;
        Run.Wait(1);

        // Two seconds of clock plus two seconds of play at scale 3 make 8, so play time from
        // before the switch counts too.
        Assert.Equal(8, (UtilTime.Now - start).TotalSeconds, 0.01);
    }

    /// <summary>
    /// Zero units are skipped, so an hour and five seconds gives 1H 5S.
    /// </summary>
    [Theory]
    [InlineData("0.00:00:00", "0S")]
    [InlineData("0.00:00:59", "59S")]
    [InlineData("0.01:00:05", "1H 5S")]
    [InlineData("2.03:04:00", "2D 3H")]
    [InlineData("-2.03:04:00", "0S")]
    public void Counters_show_the_two_largest_units(string span, string expected) =>
        Assert.Equal(expected, TimeSpan.Parse(span).ToString2Depth());

    /// <summary>
    /// Under Hour | Minute, a span below one hour moves down to minutes and seconds: 05:09.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", All, "1 Day 02:03:04")]
    [InlineData("0.02:03:04", All, "02:03:04")]
    [InlineData("-1.02:03:04", All, "02:03:04")]
    [InlineData("1.02:03:04", Hour | Minute | Second, "02:03:04")]
    [InlineData("1.02:03:04", Hour | Minute, "02:03")]
    [InlineData("0.00:05:09", Hour | Minute, "05:09")]
    [InlineData("1.02:03:04", Minute | Second, "03:04")]
    [InlineData("1.02:03:04", Hour | Second, "04")]
    [InlineData("1.02:03:04", Day, "")]
    public void Clocks_show_what_the_mask_asks_for(string span, TimeSpanFormatFlags mask, string expected) =>
        Assert.Equal(expected, TimeSpan.Parse(span).ToStringColon(mask));

    private sealed record StoppedClock(DateTime UtcNow) : ICorrectedClock;
}
