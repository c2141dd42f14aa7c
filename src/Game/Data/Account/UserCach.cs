namespace Sugarloft.Game;

/// <summary>Small saved flags of the player's progress.</summary>
public class UserCach : UserDataBase, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnNewDay()
    {
    }
}
