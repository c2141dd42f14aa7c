namespace Sugarloft.Game;

/// <summary>The player's settings that travel with the save.</summary>
public class UserOption : UserDataBase
{
    /// <summary>Local notifications.</summary>
    public bool isPush;

    /// <summary>Sound effects.</summary>
    public bool isSFX;

    /// <summary>Music.</summary>
    public bool isBGM;

    /// <summary>Haptics.</summary>
    public bool isVibration;

    public override void Initialize() => isPush = isSFX = isBGM = isVibration = true;

    public override void Start()
    {
    }
}
