namespace Sugarloft.Game;

/// <summary>The level pass: which levels' rewards are claimed.</summary>
public class UserLevelPass : UserDataBase
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }
}
