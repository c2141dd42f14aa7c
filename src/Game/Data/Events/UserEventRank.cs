namespace Sugarloft.Game;

/// <summary>The event's rank rewards: one per range of places, the one holding the player's final place collected once.</summary>
public class UserEventRank : UserDataBase, IEvent
{
    public List<EventRankRewardData>? eventRankRewardList;

    /// <summary>The rank reward of this event was collected.</summary>
    public bool isRewarded;

    [Newtonsoft.Json.JsonIgnore] public List<EventRankRewardData> EventRankRewardList => eventRankRewardList ??= [];

    /// <summary>A reward is left to collect for the player's place in a valid ranking.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsReward
    {
        get
        {
            if (isRewarded || Data.Game.Network is not { IsRankingValid: true } network)
                return false;
            var tier = GetTier(network.RankingView!.PlayerRank!.Rank);
            return tier != -1 && EventRankRewardList.Exists(data => data.TableData?.tier == tier);
        }
    }

    public override void Initialize() => eventRankRewardList = [];

    public override void Start()
    {
    }

    /// <summary>The tier of the first range that holds the place; -1 when none does.</summary>
    public int GetTier(int rank)
    {
        foreach (var data in EventRankRewardList)
        {
            if (data.TableData is { } row && row.rankMin <= rank && rank <= row.rankMax)
                return row.tier;
        }

        return -1;
    }

    public void SetRewarded(bool isRewarded)
    {
        this.isRewarded = isRewarded;
        Data.SaveData(0);
    }

    public void OnResetEvent()
    {
        isRewarded = false;
        EventRankRewardList.Clear();
        foreach (var row in Table.EventRank.GetList(Data.User.Event?.TableEventDateData?.rankGroup))
            EventRankRewardList.Add(new EventRankRewardData(row.Key));
        Data.Game.Network?.OnResetEvent();
    }
}
