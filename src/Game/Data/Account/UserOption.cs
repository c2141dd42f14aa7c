namespace Sugarloft.Game;

/// <summary>The player's settings that travel with the save.</summary>
public class UserOption : UserDataBase
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }
}
