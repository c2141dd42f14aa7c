namespace Sugarloft.Game;

/// <summary>The game's haptics.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
}
