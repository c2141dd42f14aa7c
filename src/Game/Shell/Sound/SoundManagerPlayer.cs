namespace Sugarloft.Game;

/// <summary>Lets the framework's buttons and popups play the game's sounds; the sound manager is made on first use.</summary>
public sealed class SoundManagerPlayer : ISoundPlayer
{
    public void OnPlay(string name) => SoundManager.Instance.OnPlay(name);
}
