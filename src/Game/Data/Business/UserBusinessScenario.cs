namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserBusiness"/>.</summary>
public class UserBusinessScenario : UserBusiness
{
    /// <summary>A cleared area leaves nothing behind: the next area starts from its own rows.</summary>
    public override void OnResetArea()
    {
        BusinessDic.Clear();
        RefreshAreaDict();
    }
}
