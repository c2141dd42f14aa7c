namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserBusiness"/>, emptied when a new event begins.</summary>
public class UserBusinessEvent : UserBusiness, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
