namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserArea"/>, emptied when a new event begins.</summary>
public class UserAreaEvent : UserArea, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
