using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One prize slot of the roulette and how many more times it can be drawn.</summary>
public class EventRouletteData : IData
{
    public Protected<int> remainCount;

    public EventRouletteData()
    {
    }

    public EventRouletteData(string key) : base(key) => remainCount = TableData?.dropCount ?? 0;

    [JsonIgnore] public TableEventRouletteData? TableData => Table.EventRoulette.GetData(key);

    [JsonIgnore] public bool CanReward => remainCount > 0;

    /// <summary>Made anew on every read.</summary>
    [JsonIgnore] public RewardBundleData RewardBundleData => RewardBundleData.Create(TableData?.rewardBundleKey);

    public int GetDropedCount() => (TableData?.dropCount ?? 0) - remainCount;

    /// <summary>One drop less; a slot that has run out stays at 0, so the count drawn never passes the slot's drops.</summary>
    public void SetRewarded() => remainCount = Math.Max(0, remainCount - 1);
}
