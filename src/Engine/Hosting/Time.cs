namespace Sugarloft.Engine;

/// <summary>The run's clocks, in seconds.</summary>
public static class Time
{
    public const float MaxDelta = 1f / 3;
    public const float FixedDelta = 0.02f;

    /// <summary>The frame clock: the sum of scaled, capped deltas. Always above 0.</summary>
    public static double Now => Runtime.Current.Clock.Now;

    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    /// <summary>Real time since the start, pauses and machine sleep included.</summary>
    public static double Real => Runtime.Current.Clock.Real;

    public static int FrameCount => Runtime.Current.Clock.FrameCount;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The device's calendar. Game rules use the corrected game clock instead.</summary>
    public static DateTime DeviceUtc => Runtime.Current.Host.Clock.UtcNow;

    public static TimeSpan LocalOffset => Runtime.Current.Host.Clock.LocalOffset;
}
