namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserLab"/>, emptied when a new event begins.</summary>
public class UserLabEvent : UserLab, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
