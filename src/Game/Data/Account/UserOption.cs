namespace Sugarloft.Game;

/// <summary>The player's settings that travel with the save.</summary>
public class UserOption : UserDataBase
{
    /// <summary>Whether reminders may be sent while the game is in the background.</summary>
    public bool isPush;

    public override void Initialize()
    {
        isPush = true;
    }

    public override void Start()
    {
    }
}
