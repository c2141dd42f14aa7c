namespace Sugarloft.Game;

/// <summary>Plays the game's sounds by their table key, following the player's switches once initialised.</summary>
public sealed class SoundManager : MonoSingletonWithCreateDontDestory<SoundManager>, ISoundPlayer
{
    /// <summary>Whether the player's switches have been taken up; a sound played earlier may have made the manager already.</summary>
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void OnPlay(string name) { }
}
