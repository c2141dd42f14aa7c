/*
 * Checks how the account turns the game clock into a day index, a count of days passed and the
 * time left today. The tests set or move Run.Clock.UtcNow and then ask Account, so the result
 * depends on the clock at the moment of each call. The last test also saves and restarts with the
 * clock set far back, to show that the records stay as they were.
 */
using System.Globalization;

namespace Sugarloft.Game.Tests;

public sealed class DayIndexTests : TownAndParkRecords
{
    /// <summary>
    /// One minute before midnight UTC, so a step of 0.0166667 hours, about 60 seconds, is just
    /// enough to reach the next day.
    /// </summary>
    private static readonly DateTime LateEvening = new(2027, 3, 10, 23, 59, 0, DateTimeKind.Utc);

    /// <summary>The clock moves by the hours given, in turn; each step shows whether a new day came, and the index.</summary>
    [Theory]
    [InlineData("0.0166667", "1:1")]
    [InlineData("0.0166667 0.5 24", "1:1 0:1 1:2")]
    [InlineData("72", "1:3")]
    [InlineData("48 -24 -24 24 24 24", "1:2 0:2 0:2 0:2 0:2 1:3")]
    [InlineData("-48 24 24 0.02", "0:0 0:0 0:0 1:1")]
    public void The_day_index_rises_once_per_new_day_and_never_goes_back(string hours, string expected)
    {
        Run.Clock.UtcNow = LateEvening;
        Start();

        // Select is lazy, so the clock moves only while string.Join reads the steps, once and in
        // order. For "48 -24 -24 24 24 24" the index jumps from 0 to 2, stays there while the
        // clock goes back and returns to the same date, and becomes 3 only on the day after it.
        var seen = hours.Split(' ').Select(step =>
        {
            Run.Clock.UtcNow += TimeSpan.FromHours(double.Parse(step, CultureInfo.InvariantCulture));
            var isNewDay = Account.UpdateDay();
            return $"{(isNewDay ? 1 : 0)}:{(int)Account.day}";
        });

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Days_passed_count_midnights_of_the_game_clock_and_can_be_negative()
    {
        Run.Clock.UtcNow = LateEvening;
        Start();

        Assert.Equal(0, Account.GetPassDay(Account.initializeTime));
        Assert.Equal(1, Account.GetPassDay(LateEvening.AddMinutes(-1440)));
        // Two minutes after 23:59 is already the next date, so the count is -1 although less than
        // a day lies between.
        Assert.Equal(-1, Account.GetPassDay(LateEvening.AddMinutes(2)));
    }

    [Theory]
    [InlineData("2027-03-10T23:59:30", 30_000)]
    [InlineData("2027-03-11T00:00:00", 86_400_000)]
    [InlineData("2027-03-10T23:59:59.9996", 1)]
    public void The_time_left_today_runs_to_the_next_midnight_and_is_never_zero(string now, double milliseconds)
    {
        Start();
        Run.Clock.UtcNow = DateTime.Parse(now, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        // Exactly at midnight a full day is left, 86,400,000 ms; with only 0.4 ms left the result
        // is raised to 1 ms.
        Assert.Equal(milliseconds, Account.GetRemainDayTime().TotalMilliseconds);
    }

    [Fact]
    public void A_clock_set_back_keeps_every_record_and_the_next_day_still_comes()
    {
        Start();
        Currency.Hard.Add(12);
        Data.User.Property!.AddProperty(TableKeys.Property_BusinessSpeed_Scenario);
        Data.SaveData(0);
        var before = User.ToJson();

        Run.Clock.UtcNow -= TimeSpan.FromDays(400);
        Restart();
        Account.UpdateDay();

        Assert.Equal(before, User.ToJson());
        Assert.Equal(TimeSpan.FromHours(12), Account.GetRemainDayTime());

        // Back 400 days and forward 401 lands one day after the first start, which is the first
        // date later than the one on record.
        Run.Clock.UtcNow += TimeSpan.FromDays(401);
        Assert.True(Account.UpdateDay());
    }
}
