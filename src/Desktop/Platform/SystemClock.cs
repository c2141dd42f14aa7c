/*
 * Reads running seconds, UTC time and the local offset from the system afresh at each call.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>The machine's clocks. Its seconds go on while the machine sleeps, which a stopwatch's do only on Windows.</summary>
public sealed partial class SystemClock : IClock
{
    private const int LinuxBootTime = 7;
    private const int MacContinuousTime = 6;

    /// <summary>
    /// Windows, or a clock_gettime that returns anything but 0, falls back to the stopwatch. A
    /// reading of 12 seconds and 500,000,000 nanoseconds gives 12.5.
    /// </summary>
    public double Seconds =>
        !OperatingSystem.IsWindows() && ReadClock(SleepCountingClock, out var time) == 0
            ? time.Seconds + (time.Nanoseconds / 1e9)
            : Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan LocalOffset => TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);

    private static int SleepCountingClock => OperatingSystem.IsMacOS() ? MacContinuousTime : LinuxBootTime;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockTime time);

    /// <summary>
    /// The native call fills this directly, so the order and the native-sized fields must stay.
    /// </summary>
    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
