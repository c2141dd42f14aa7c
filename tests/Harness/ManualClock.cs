namespace Sugarloft.Harness;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    private DateTime origin = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    public double Seconds { get; private set; }

    /// <summary>Setting it is the player changing the device's date: no time passes.</summary>
    public DateTime UtcNow
    {
        get => origin.AddSeconds(Seconds);
        set => origin = value.AddSeconds(-Seconds);
    }

    public TimeSpan LocalOffset { get; set; }

    public void Advance(double seconds) => Seconds += seconds;
}
