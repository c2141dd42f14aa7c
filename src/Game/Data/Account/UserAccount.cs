namespace Sugarloft.Game;

/// <summary>The player's account: identity, sign-in, day count and play time.</summary>
public class UserAccount : UserDataBase
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }
}
