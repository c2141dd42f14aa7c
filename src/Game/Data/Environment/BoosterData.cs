using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The income booster: its level and when it was last raised. Each level runs for its own number of minutes; the level at
/// the last raise is kept after it runs out, for the offline reckoning.
/// </summary>
public class BoosterData
{
    [JsonProperty] private SerializeDateTime startTime;
    [JsonProperty] private Protected<int> count;
    [JsonProperty] private Protected<int> lastCount;

    [JsonIgnore] public int index => count - 1;

    [JsonIgnore] public int Count => count;

    [JsonIgnore] public int LastCount => lastCount;

    private static List<float> Minutes => Define.ValueList(TableKeys.DVL_BOOSTER_INCOME_MINUTE_LIST) ?? [];

    private static List<float> Rates => Define.ValueList(TableKeys.DVL_BOOSTER_INCOME_RATE_LIST) ?? [];

    /// <summary>
    /// A raise that lies ahead of a clock set back counts from now, so the booster runs its full time once and no longer.
    /// </summary>
    public TimeSpan GetRemainTime()
    {
        var max = GetMaxTime();
        if (max <= TimeSpan.Zero)
            return TimeSpan.Zero;
        var now = UtilTime.Now;
        if (startTime > now)
            startTime = now;
        return startTime + max - now;
    }

    public TimeSpan GetMaxTime() => MinutesOf(count);

    public bool IsBooster() => GetRemainTime().TotalMilliseconds > 0;

    public void RefreshBoosterCount()
    {
        if (GetRemainTime() <= TimeSpan.Zero)
            count = 0;
    }

    public float GetIncomeRate()
    {
        RefreshBoosterCount();
        return GetRemainTime() <= TimeSpan.Zero ? 1 : RateOf(count);
    }

    public float GetNextBoosterIncomeRate()
    {
        var rates = Rates;
        if (rates.Count == 0)
            return 1;
        return rates[Math.Clamp((int)count, 0, rates.Count - 1)];
    }

    /// <summary>One level up, to at most the top, with the new level's full time from now.</summary>
    public void AddBooster()
    {
        RefreshBoosterCount();
        count = Math.Clamp(count + 1, 0, Rates.Count);
        lastCount = count;
        startTime = UtilTime.Now;
        Data.SaveData(0);
    }

    public bool IsOfflineBooster() => GetOfflineTime() > TimeSpan.Zero;

    /// <summary>The part of the bound mode's offline time during which the booster still ran; none if it had ended.</summary>
    public TimeSpan GetOfflineTime()
    {
        var max = MinutesOf(lastCount);
        if (max <= TimeSpan.Zero || Data.User.Environment is not { } environment)
            return TimeSpan.Zero;

        var running = startTime + max - environment.offlineTime;
        var offline = environment.GetOfflineTime();
        if (running > offline)
            return offline;
        return running < TimeSpan.Zero ? TimeSpan.Zero : running;
    }

    public float GetOfflineIncomeRate() => RateOf(lastCount);

    private static TimeSpan MinutesOf(int level)
    {
        var minutes = Minutes;
        return Util.OutOfRange(level - 1, minutes) ? TimeSpan.Zero : TimeSpan.FromMinutes(minutes[level - 1]);
    }

    private static float RateOf(int level)
    {
        var rates = Rates;
        return Util.OutOfRange(level - 1, rates) ? 1 : rates[level - 1];
    }
}
