/*
 * Walks the EventDate rows in sheet order and tests each against the end of the one before, which
 * lastEnd carries along. Date turns a cell into a UTC time, or null if it can't be read.
 * Comparisons with null are false, so an unreadable date fails its tests instead of throwing.
 */
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>Events follow one another for years, end when the day changes, and each has a pass and a ranking.</summary>
public sealed class CalendarRule : IContentRule
{
    private static readonly DateTime Release = new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    public IEnumerable<Problem?> Check(ContentBook book)
    {
        var events = book["EventDate"].ToArray();
        var lastEnd = DateTime.MinValue;
        foreach (var (i, row) in events.Index())
        {
            var (start, end) = (Date(row["startTime"]), Date(row["endTime"]));
            yield return row.Need(row.Number("index") == i + 1, "index", "a gap would make rewards lapse early");
            yield return row.Need(start >= lastEnd && (i > 0 || start < Release), "startTime",
                "must be a date after the last event's end, and the first before the release");
            // The comparison comes first because it holds only when end has a value, which
            // end.Value needs.
            yield return row.Need(end > start && end.Value.TimeOfDay == TimeSpan.Zero, "endTime", "must be a later midnight");
            yield return row.Need(i < events.Length - 1 || end > Release.AddYears(10), "endTime",
                "the calendar must run for ten years");
            yield return row.Need(book.Where("EventPass", "group", row["passGroup"]).FirstOrDefault()?.Number("num") == 1,
                "passGroup", "must be a pass whose first step is 1");
            yield return row.Need(book.Where("EventRank", "group", row["rankGroup"]).Any(), "rankGroup", "is not a rank group");
            // An unreadable end keeps the previous one, so the next row is still compared with a
            // real date.
            lastEnd = end ?? lastEnd;
        }
    }

    /// <summary>
    /// A text without an offset is taken as UTC and one with an offset is converted, so midnight
    /// means midnight UTC.
    /// </summary>
    private static DateTime? Date(string text) => DateTime.TryParse(
        text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
        ? date
        : null;
}
