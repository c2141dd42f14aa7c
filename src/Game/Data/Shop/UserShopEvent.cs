namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserShop"/>, emptied when a new event begins.</summary>
public class UserShopEvent : UserShop, IEvent
{
    public virtual void OnResetEvent()
    {
    }
}
