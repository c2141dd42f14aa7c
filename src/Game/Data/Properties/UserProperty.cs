namespace Sugarloft.Game;

/// <summary>Owned properties: permanent and timed bonuses and passes.</summary>
public class UserProperty : UserDataBase, IArea, IEvent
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

    public void OnResetEvent()
    {
    }
}
