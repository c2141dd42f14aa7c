namespace Sugarloft.Engine;

/// <summary>The host's clocks.</summary>
public interface IClock
{
    /// <summary>Seconds from any fixed origin. Never goes back, and keeps counting while the machine sleeps.</summary>
    double Seconds { get; }

    /// <summary>The device's calendar, which its owner can set to anything.</summary>
    DateTime UtcNow { get; }

    /// <summary>Local time minus UTC.</summary>
    TimeSpan LocalOffset { get; }
}
