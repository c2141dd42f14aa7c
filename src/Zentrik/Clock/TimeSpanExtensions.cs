/*
 * Turns a TimeSpan into timer text in two ways. ToString2Depth joins up to two units with letter
 * marks, using TryGetStringDepth to filter and count them, while ToStringColon picks one parsed
 * clock format from the mask. Both read components, such as Hours from 0 to 23, not totals, so a
 * clock form without days drops whole days: 26 hours in HMSFormat reads 02:00:00.
 */
using System.Globalization;
using System.Text;

namespace Zentrik;

/// <summary>The texts of timers on screen.</summary>
public static class TimeSpanExtensions
{
    /// <summary>
    /// The ## prints nothing for zero, so this form needs a day count above zero, which
    /// ToStringColon checks first. The backslashes make the colons literal, as custom TimeSpan
    /// formats require.
    /// </summary>
    public const string DHMSFormat = @"{0:##} Day {1:hh\:mm\:ss}";
    public const string HMSFormat = @"{0:hh\:mm\:ss}";
    public const string HMFormat = @"{0:hh\:mm}";
    public const string MSFormat = @"{0:mm\:ss}";
    public const string SFormat = "{0:ss}";
    public const string DepthMarkDays = "D";
    public const string DepthMarkHours = "H";
    public const string DepthMarkMinutes = "M";
    public const string DepthMarkSeconds = "S";

    private const int HourMinute = (int)(TimeSpanFormatFlags.Hour | TimeSpanFormatFlags.Minute);
    private const int MinuteSecond = (int)(TimeSpanFormatFlags.Minute | TimeSpanFormatFlags.Second);
    private const int HourToSecond = HourMinute | MinuteSecond;
    private const int DayToSecond = (int)TimeSpanFormatFlags.Day | HourToSecond;

    // Parsed once, and formatted without boxing: timers ask for these every frame.
    private static readonly CompositeFormat Dhms = CompositeFormat.Parse(DHMSFormat);
    private static readonly CompositeFormat Hms = CompositeFormat.Parse(HMSFormat);
    private static readonly CompositeFormat Hm = CompositeFormat.Parse(HMFormat);
    private static readonly CompositeFormat Ms = CompositeFormat.Parse(MSFormat);
    private static readonly CompositeFormat S = CompositeFormat.Parse(SFormat);

    /// <summary>The two largest units that are not zero: 1D 5H, 30M 15S, 1H 5S.</summary>
    public static string ToString2Depth(this TimeSpan timeSpan)
    {
        var builder = Util.GetStringBuilder();
        var index = 0;
        ReadOnlySpan<(int Amount, string Mark)> parts =
        [
            (timeSpan.Days, DepthMarkDays), (timeSpan.Hours, DepthMarkHours),
            (timeSpan.Minutes, DepthMarkMinutes), (timeSpan.Seconds, DepthMarkSeconds),
        ];
        foreach (var (amount, mark) in parts)
        {
            // The index counts units written, not visited: 1 day, 0 hours, 30 minutes gives 1D
            // 30M, and the seconds are refused because index is already 2.
            if (TryGetStringDepth(ref index, 2, amount, mark, out var text, isZero: false))
                builder.Append(text);
        }

        // Negative spans and those under one second have no component above zero, so nothing was
        // appended.
        return builder.Length == 0 ? "0S" : builder.ToString();
    }

    /// <summary>The clock form that the mask asks for, without a sign: 1 Day 02:03:04, 02:03:04, 05:09.</summary>
    public static string ToStringColon(this TimeSpan timeSpan, TimeSpanFormatFlags timeMask)
    {
        var mask = (int)timeMask;
        var builder = Util.GetStringBuilder();
        if (Util.HasBitExact(mask, DayToSecond) && timeSpan.Days > 0)
            return builder.AppendFormat(CultureInfo.InvariantCulture, Dhms, timeSpan.Days, timeSpan).ToString();

        // The first arm that accepts the mask wins. Hour and minute falls back to minutes and
        // seconds when the hour component is zero: 02:45:10 reads 02:45, but 00:45:10 reads 45:10.
        var format = mask switch
        {
            _ when Util.HasBitExact(mask, HourToSecond) => Hms,
            _ when Util.HasBitExact(mask, HourMinute) => timeSpan.Hours > 0 ? Hm : Ms,
            _ when Util.HasBitExact(mask, MinuteSecond) => Ms,
            _ when Util.HasBitExact(mask, (int)TimeSpanFormatFlags.Second) => S,
            _ => null,
        };
        return format is null ? "" : builder.AppendFormat(CultureInfo.InvariantCulture, format, timeSpan).ToString();
    }

    /// <summary>
    /// Advances index only on success, so a skipped unit uses up none of the count. With isZero,
    /// amounts of zero or less are written too. Every text but the first starts with a space: index
    /// 1, amount 5 and mark H give " 5H".
    /// </summary>
    internal static bool TryGetStringDepth(ref int index, int count, int m, string mt, out string text, bool isZero)
    {
        text = "";
        if (index >= count || (m <= 0 && !isZero))
            return false;

        text = string.Create(CultureInfo.InvariantCulture, $"{(index == 0 ? "" : " ")}{m}{mt}");
        index++;
        return true;
    }
}
