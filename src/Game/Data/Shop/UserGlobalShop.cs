namespace Sugarloft.Game;

/// <summary>Shop records shared by both modes.</summary>
public class UserGlobalShop : UserDataBase
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }
}
