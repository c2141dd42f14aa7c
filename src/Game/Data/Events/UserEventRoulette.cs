using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The event roulette: prizes that run out as they are drawn, spins paid with tickets that recharge over time, and a
/// few advert spins a day.
/// </summary>
public class UserEventRoulette : UserDataBase, IEvent, IDailyData
{
    public List<EventRouletteData> rouletteList = [];

    [JsonProperty] protected RoulleteCurrency? currency;

    [JsonProperty] protected Protected<int> remainDailyAdsCount;

    /// <summary>The roulette of this event has been set up.</summary>
    [JsonProperty] protected Protected<bool> isStart;

    [JsonIgnore] public RoulleteCurrency Currency => currency ??= new RoulleteCurrency();

    [JsonIgnore] public int RemainDailyAdsCount => remainDailyAdsCount;

    [JsonIgnore] public bool IsStart => isStart;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void SubRemainDailyAdsCount()
    {
        remainDailyAdsCount = RemainDailyAdsCount - 1;
        Data.SaveData(0);
    }

    /// <summary>A spin takes one ticket.</summary>
    public BigNum GetCost() => new(1);

    public bool CanSpin() => (rouletteList ??= []).Exists(data => data.CanReward);

    /// <summary>The prizes drawn so far.</summary>
    public int GetRewardCount() => (rouletteList ??= []).Sum(data => data.GetDropedCount());

    public int GetSpinTurn() => GetRewardCount() + 1;

    /// <summary>One drop less for the slot the wheel stopped at, found by its key.</summary>
    public void SetRewarded(EventRouletteData rouletteData)
    {
        var slot = (rouletteList ??= []).Find(data => data.key == rouletteData.key) ?? rouletteData;
        slot.SetRewarded();
        Data.SaveData(0);
    }

    /// <summary>Sets the roulette up at the first entry into each event's mode: tickets from scratch, today's advert spins.</summary>
    public void OnEnterMode()
    {
        if (isStart)
            return;

        Data.User.Currency?.EventMinigame.Set(new BigNum(0));
        Currency.ResetEvent();
        remainDailyAdsCount = DailyAdsCount;
        isStart = true;
        Data.SaveData(0);
    }

    public void OnResetEvent()
    {
        rouletteList = [];
        Table.EventRoulette.GetDictionary()?.ForeachValue(row => rouletteList.Add(new EventRouletteData(row.Key)));
        isStart = false;
    }

    /// <summary>Advert spins do not carry over to the next day.</summary>
    public void OnNewDay() => remainDailyAdsCount = DailyAdsCount;

    private static int DailyAdsCount => (int)Define.Value(TableKeys.DV_EVENT_ROULETTE_ADS_DAILY_ROULETTE_SPIN_COUNT);
}
