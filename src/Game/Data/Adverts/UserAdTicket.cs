namespace Sugarloft.Game;

/// <summary>The advert tickets that stand in for watching an advert.</summary>
public class UserAdTicket : UserDataBase, IDailyData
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
