namespace Sugarloft.Game;

/// <summary>The player's settings that travel with the save: notifications, sound effects, music and haptics.</summary>
public class UserOption : UserDataBase
{
    public bool isPush;

    public bool isSFX;

    public bool isBGM;

    public bool isVibration;

    public override void Initialize()
    {
        isPush = true;
        isSFX = true;
        isBGM = true;
        isVibration = true;
    }

    public override void Start()
    {
    }
}
