namespace Zentrik;

/// <summary>A clock that the player cannot set. The game supplies it through <see cref="Services"/>.</summary>
public interface ICorrectedClock
{
    DateTime UtcNow { get; }
}
