namespace Sugarloft.Game;

/// <summary>The event ranking's rewards.</summary>
public class UserEventRank : UserDataBase, IEvent
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetEvent()
    {
    }
}
