using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The event pass: a step per event area reached, each with a normal and a premium reward, collected at the end.</summary>
public class UserEventPass : UserDataBase, IEvent
{
    public List<EventPassData>? eventPassList;

    /// <summary>The pass rewards of this event were collected.</summary>
    public bool isRewarded;

    [JsonIgnore] public List<EventPassData> EventPassList => eventPassList ??= [];

    [JsonIgnore] public int MaxNum => EventPassList.Count;

    /// <summary>Something is left to collect: the rewards are not yet taken and a step is reached.</summary>
    [JsonIgnore] public bool IsReward => !isRewarded && EventPassList.Exists(data => !data.IsLock());

    public override void Initialize() => eventPassList = [];

    public override void Start()
    {
    }

    public void SetRewarded(bool isRewarded)
    {
        this.isRewarded = isRewarded;
        Data.SaveData(0);
    }

    public NoticeMarkType GetNoticeMark() => NoticeMarkType.None;

    /// <summary>Rebuilds the steps for the new event's pass group; the premium track has to be bought again.</summary>
    public void OnResetEvent()
    {
        isRewarded = false;
        EventPassList.Clear();
        foreach (var row in Table.EventPass.GetList(Data.User.Event?.TableEventDateData?.passGroup))
            EventPassList.Add(new EventPassData(row.Key));
        Data.User.Property?.RemoveProperty(TableKeys.Property_EventPass_All);
    }
}
