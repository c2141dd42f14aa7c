namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserQuest"/>, emptied when a new event begins.</summary>
public class UserQuestEvent : UserQuest, IEvent
{
    /// <summary>The new event's quests are filled at the next entry of its mode.</summary>
    public virtual void OnResetEvent() => ResetQuest();
}
