namespace Sugarloft.Game;

/// <summary>The device's haptics: one global switch and the impacts it can play.</summary>
public interface IHaptics
{
    /// <summary>While off, impacts are felt nowhere.</summary>
    bool IsActive { get; set; }

    void PlayMediumImpact();
}

/// <summary>The desktop has nothing to shake: it keeps the switch and answers at once.</summary>
public sealed class StillHaptics : IHaptics
{
    public bool IsActive { get; set; } = true;

    public void PlayMediumImpact()
    {
    }
}
