using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A mode's booster, piggy bank, hearts and offline mark. Its scenario and event twins share this.</summary>
public abstract class UserEnvironment : UserDataBase, IMode, IDailyData
{
    [JsonProperty] protected BoosterData? booster;
    [JsonProperty] protected PiggyBankData? piggyBank;
    [JsonProperty] protected HeartData? heart;

    /// <summary>Drone gem rewards taken today.</summary>
    public Protected<int> dronGemRewardCount;

    [JsonProperty] private bool isMaxLevelUp;

    /// <summary>From here offline earnings are measured; moved to now by every save once they are settled.</summary>
    public SerializeDateTime offlineTime;

    /// <summary>Whether offline earnings have been settled since the mode was entered.</summary>
    [JsonIgnore] public bool isOfflineCheck;

    [JsonIgnore] public BoosterData Booster => booster ??= new BoosterData();

    [JsonIgnore] public PiggyBankData PiggyBank => piggyBank ??= new PiggyBankData();

    [JsonIgnore] public HeartData Heart => heart ??= new HeartData();

    /// <summary>While on, a business level-up goes to the next bonus level.</summary>
    [JsonIgnore]
    public bool IsMaxLevelUp
    {
        get => isMaxLevelUp;
        set => isMaxLevelUp = value;
    }

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>Entering a mode settles its offline earnings again.</summary>
    public virtual void OnEnterMode() => isOfflineCheck = false;

    public virtual void OnNewDay()
    {
        dronGemRewardCount = 0;
        Heart.OnNewDay();
    }

    public bool IsOfflineTimeValid() => offlineTime.IsValid();

    /// <summary>The time since the mark, up to the limit. A clock set back before the mark gives none.</summary>
    public TimeSpan GetOfflineTime()
    {
        var elapsed = UtilTime.Now - offlineTime;
        var limit = GetOfflineLimiTime();
        if (elapsed > limit)
            return limit;
        return elapsed < TimeSpan.Zero ? TimeSpan.Zero : elapsed;
    }

    public TimeSpan GetOfflineLimiTime()
    {
        var key = Data.User.Property?.IsProperty(PropertyKey.IncreaseOfflineTime) == true
            ? TableKeys.DNL_MODE_OFFLINE_MAX_LIMIT_SECOND
            : TableKeys.DNL_MODE_OFFLINE_DEFAULT_LIMIT_SECOND;
        return TimeSpan.FromSeconds(Define.ModeValue(key));
    }

    public virtual int GetDronGemDailyCount() => (int)Define.Value(TableKeys.DV_ADREWARD_DRON_GEM_DAILY_REWARD_COUNT);

    public void SetOfflineTime(DateTime now)
    {
        if (isOfflineCheck)
            offlineTime = now;
    }
}
