namespace Sugarloft.Game;

/// <summary>The current event period and its renewal.</summary>
public class UserEvent : UserDataBase, IDailyData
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
