namespace Sugarloft.Game;

/// <summary>Plays the game's sounds by their sound-table key.</summary>
public sealed class SoundManager : MonoSingletonWithCreateDontDestory<SoundManager>
{
    public void OnPlay(string name)
    {
    }
}

/// <summary>The haptics; the desktop has none to drive.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    public void Vibrate()
    {
    }
}
