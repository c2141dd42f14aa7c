/*
 * Wraps a single tick count that is read in two ways: as a DateTime for comparing, formatting and
 * the weekday, and as a TimeSpan for the totals and for adding to a date. Implicit conversions let
 * it stand in for a DateTime. Only the tick count is serialized, since the computed properties are
 * ignored by Newtonsoft.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zentrik;

/// <summary>A moment as saves keep it: ticks without a time zone, 0 when unset.</summary>
[Serializable]
public struct SerializeDateTime(long ticks)
{
    public long Ticks = ticks;

    [JsonIgnore] public readonly double TotalDays => Span.TotalDays;

    [JsonIgnore] public readonly double TotalHours => Span.TotalHours;

    [JsonIgnore] public readonly double TotalMinutes => Span.TotalMinutes;

    [JsonIgnore] public readonly double TotalSeconds => Span.TotalSeconds;

    /// <summary>
    /// Whole days only: 36 hours give 1 here but 1.5 in TotalDays.
    /// </summary>
    [JsonIgnore] public readonly int Days => Span.Days;

    [JsonIgnore] public readonly DayOfWeek DayOfWeek => Moment.DayOfWeek;

    private readonly TimeSpan Span => new(Ticks);

    /// <summary>
    /// The DateTime constructor throws for negative ticks or ticks past its maximum, so every
    /// member that goes through here does too; Span accepts any value.
    /// </summary>
    private readonly DateTime Moment => new(Ticks);

    public static implicit operator DateTime(SerializeDateTime value) => value.Moment;

    /// <summary>
    /// Drops the DateTimeKind without converting the time, so a UTC value comes back with the same
    /// ticks but as Unspecified.
    /// </summary>
    public static implicit operator SerializeDateTime(DateTime value) => new(value.Ticks);

    public static DateTime operator +(SerializeDateTime left, TimeSpan right) => left.Moment + right;

    /// <summary>Takes the right operand as a span.</summary>
    public static DateTime operator +(DateTime left, SerializeDateTime right) => left + right.Span;

    public static DateTime operator -(SerializeDateTime left, TimeSpan right) => left.Moment - right;

    /// <summary>
    /// Negative when the left moment is the earlier one.
    /// </summary>
    public static TimeSpan operator -(SerializeDateTime left, SerializeDateTime right) => left.Moment - right.Moment;

    public static TimeSpan operator -(DateTime left, SerializeDateTime right) => left - right.Moment;

    public static TimeSpan operator -(SerializeDateTime left, DateTime right) => left.Moment - right;

    public static bool operator <(SerializeDateTime left, SerializeDateTime right) => left.Moment < right.Moment;

    public static bool operator >(SerializeDateTime left, SerializeDateTime right) => left.Moment > right.Moment;

    // Both types convert to each other, so a mixed comparison would be ambiguous without these four.
    public static bool operator <(SerializeDateTime left, DateTime right) => left.Moment < right;

    public static bool operator >(SerializeDateTime left, DateTime right) => left.Moment > right;

    public static bool operator <(DateTime left, SerializeDateTime right) => left < right.Moment;

    public static bool operator >(DateTime left, SerializeDateTime right) => left > right.Moment;

    /// <summary>
    /// DateTime.MinValue also has 0 ticks, so it counts as unset.
    /// </summary>
    public readonly bool IsValid() => Ticks != 0;

    public readonly override string ToString() => Moment.ToString(CultureInfo.InvariantCulture);

    public readonly string ToString(string format) => Moment.ToString(format, CultureInfo.InvariantCulture);
}
