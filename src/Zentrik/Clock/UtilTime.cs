namespace Zentrik;

/// <summary>The game clock that every dated rule reads: the corrected clock, plus what the developer console has added.</summary>
public static class UtilTime
{
    private static readonly RunLocal<TimeSpan> offset = new();
    private static readonly RunLocal<ulong> unscaledTime = new();
    private static readonly RunLocal<float> _startStartTimeScale = new();

    /// <summary>In UTC. Follows the device's clock while nothing supplies an <see cref="ICorrectedClock"/>.</summary>
    public static DateTime Now
    {
        get
        {
            var now = (Services.Find<ICorrectedClock>()?.UtcNow ?? Time.DeviceUtc) + Offset;
            return IsStartTimeScale ? now + TimeSpan.FromSeconds((float)Time.Now - _startStartTimeScale.Value) : now;
        }
    }

    public static TimeSpan Offset
    {
        get => offset.Value;
        set => offset.Value = value;
    }

    /// <summary>Whether scaled play time is being added on top. Assigning any value starts that, and it never stops.</summary>
    public static bool IsStartTimeScale
    {
        get => _startStartTimeScale.Value > 0;
        set
        {
            if (!IsStartTimeScale)
                _startStartTimeScale.Value = (float)Time.Now;
        }
    }

    private static ulong UnscaledMilliseconds => (ulong)(Time.Real * 1000);

    public static void AddOffset(TimeSpan span) => Offset += span;

    public static void SubOffset(TimeSpan span) => Offset -= span;

    /// <summary>The date that many milliseconds after the start of 1970.</summary>
    public static DateTime GetTime(long milliseconds) => DateTime.UnixEpoch + TimeSpan.FromMilliseconds(milliseconds);

    /// <summary>Restarts the stopwatch that <see cref="GetPassTime"/> reads. The date plays no part.</summary>
    public static void SetTime(DateTime now) => unscaledTime.Value = UnscaledMilliseconds;

    internal static ulong GetPassTime() => UnscaledMilliseconds - unscaledTime.Value;
}
