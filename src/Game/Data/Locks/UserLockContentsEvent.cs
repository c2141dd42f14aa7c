namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserLockContents"/>, emptied when a new event begins.</summary>
public class UserLockContentsEvent : UserLockContents, IEvent
{
    /// <summary>The next entry into the event makes the entries again.</summary>
    public virtual void OnResetEvent() => lockContentsDic = null;
}
