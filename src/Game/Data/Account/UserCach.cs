namespace Sugarloft.Game;

/// <summary>A record kept for its place in the save; it holds nothing and its daily reset does nothing.</summary>
public class UserCach : UserDataBase, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public override void Copy(IUserData other)
    {
    }

    public void OnNewDay()
    {
    }
}
