namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserMode"/>, emptied when a new event begins.</summary>
public class UserModeEvent : UserMode, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
