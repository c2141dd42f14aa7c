namespace Zentrik;

public static partial class Util
{
    private static readonly RunLocal<float> addTimeScale = new();

    /// <summary>Added to every value written to <see cref="timeScale"/>.</summary>
    public static float AddTimeScale
    {
        get => addTimeScale.Value;
        set => addTimeScale.Value = value;
    }

    public static float timeScale
    {
        get => Time.Scale;
        set => Time.Scale = AddTimeScale + value;
    }

    private static DateTime DeviceLocal => Time.DeviceUtc + Time.LocalOffset;

    /// <summary>Whether more than the duration has passed since a reading of <see cref="Time.Now"/>.</summary>
    public static bool IsPassTime(double startTime, float duration) => Time.Now - startTime > duration;

    /// <summary>Whether more than the duration has passed since a reading of <see cref="Time.Real"/>.</summary>
    public static bool IsPassUnscaledTime(double startTime, float duration) => Time.Real - startTime > duration;

    /// <summary>Whether more than the duration has passed since a reading of the device's local clock.</summary>
    public static bool IsPassTime(DateTime time, float duration) => (DeviceLocal - time).TotalSeconds > duration;

    /// <summary>Whether more than the duration has passed since a reading of the game clock.</summary>
    public static bool IsPassUserTime(DateTime time, float duration) => (UtilTime.Now - time).TotalSeconds > duration;
}
