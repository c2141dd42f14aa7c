namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserCard"/>, emptied when a new event begins.</summary>
public class UserCardEvent : UserCard, IEvent
{
    /// <summary>Drops every card; the next entry of the event makes them afresh, unowned.</summary>
    public virtual void OnResetEvent()
    {
        cardDic = null;
        cardAllDic = null;
    }
}
