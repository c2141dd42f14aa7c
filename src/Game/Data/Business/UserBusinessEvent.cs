namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserBusiness"/>, emptied when a new event begins.</summary>
public class UserBusinessEvent : UserBusiness, IEvent
{
    /// <summary>The event store goes on into the next area with its level and product, but without its manager.</summary>
    public override void OnResetArea()
    {
        var store = GetBusinessData(BusinessType.EventStore);
        BusinessDic.Clear();
        if (store is not null)
        {
            store.IsEmployment = false;
            BusinessDic[store.key] = store;
        }

        RefreshAreaDict();
    }

    /// <summary>A new event has areas of its own, so nothing of the last one stays.</summary>
    public virtual void OnResetEvent()
    {
        businessDic = null;
        businessKeyList.Clear();
    }
}
