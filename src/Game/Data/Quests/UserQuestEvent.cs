namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserQuest"/>, emptied when a new event begins.</summary>
public class UserQuestEvent : UserQuest, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
