namespace Sugarloft.Game;

/// <summary>Every currency balance the player holds, in both modes.</summary>
public class UserCurrency : UserDataBase, IArea
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetArea()
    {
    }
}
