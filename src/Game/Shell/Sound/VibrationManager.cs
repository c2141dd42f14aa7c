namespace Sugarloft.Game;

/// <summary>The device's haptics; a desktop has none to pulse.</summary>
public class VibrationManager : Singleton<VibrationManager>
{
    public void Vibrate() { }
}
