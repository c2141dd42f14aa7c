namespace Sugarloft.Game;

/// <summary>Drives the haptics: on or off as the player set it, and one medium impact.</summary>
public class VibrationManager : Singleton<VibrationManager>
{
    public bool IsInitialized { get; private set; }

    private static IHaptics Haptics => Services.Find<IHaptics>() ?? Stand();

    /// <summary>Applies the saved switch. Start-up calls it once the player data is loaded.</summary>
    public void Initialize()
    {
        SetVibrationActive(Data.User.Option?.isVibration ?? true);
        IsInitialized = true;
    }

    /// <summary>Switches haptics on or off for the whole game; the settings popup calls it.</summary>
    public void SetVibrationActive(bool isActive) => Haptics.IsActive = isActive;

    public void Vibrate() => Haptics.PlayMediumImpact();

    private static StillHaptics Stand()
    {
        var still = new StillHaptics();
        Services.Set<IHaptics>(still);
        return still;
    }
}
