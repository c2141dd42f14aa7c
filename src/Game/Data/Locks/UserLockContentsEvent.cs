namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserLockContents"/>, emptied when a new event begins.</summary>
public class UserLockContentsEvent : UserLockContents, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
