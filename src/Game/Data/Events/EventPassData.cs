using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One step of the event pass, reached once the event's current area index is at its number.</summary>
public class EventPassData : IData
{
    public EventPassNormalRewardData normalData = new();
    public EventPassPremiumRewardData premiumData = new();

    public EventPassData()
    {
    }

    public EventPassData(string key) : base(key)
    {
        normalData = new EventPassNormalRewardData(key);
        premiumData = new EventPassPremiumRewardData(key);
    }

    [JsonIgnore] public TableEventPassData? TableData => Table.EventPass.GetData(key);

    /// <summary>A step whose row is gone stays locked.</summary>
    public bool IsLock() => TableData is not { } row || (Data.User.AreaEvent?.Current.Index ?? 0) < row.num;

    public NoticeMarkType GetNoticeMark() => NoticeMarkType.None;
}
