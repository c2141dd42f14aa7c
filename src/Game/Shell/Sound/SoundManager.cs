namespace Sugarloft.Game;

/// <summary>Plays the sounds of the sound table by key. Until the mixer is wired in, the game plays silently.</summary>
public class SoundManager : MonoSingletonWithCreateDontDestory<SoundManager>
{
    public void OnPlay(string name) { }

    public void OnStopSFX(string key) { }
}
