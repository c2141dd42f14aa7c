namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserCard"/>, emptied when a new event begins.</summary>
public class UserCardEvent : UserCard, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
