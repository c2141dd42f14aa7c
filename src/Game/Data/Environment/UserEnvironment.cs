using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A mode's booster, piggy bank, hearts and offline mark. Its scenario and event twins share this.</summary>
public abstract class UserEnvironment : UserDataBase, IMode, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    public virtual void OnNewDay()
    {
    }

    [JsonProperty] protected BoosterData? booster;

    [JsonProperty] private bool isMaxLevelUp;

    [JsonIgnore] public BoosterData Booster => booster ??= new BoosterData();

    /// <summary>When on, a level-up goes on to the next bonus level.</summary>
    [JsonIgnore]
    public bool IsMaxLevelUp
    {
        get => isMaxLevelUp;
        set => isMaxLevelUp = value;
    }
}

/// <summary>The income booster: its level and when it was last raised.</summary>
public class BoosterData
{
    [JsonProperty] private SerializeDateTime startTime;
    [JsonProperty] private Protected<int> count;
    [JsonProperty] private Protected<int> lastCount;

    private static List<float> Minutes => Define.ValueList(TableKeys.DVL_BOOSTER_INCOME_MINUTE_LIST) ?? [];

    private static List<float> Rates => Define.ValueList(TableKeys.DVL_BOOSTER_INCOME_RATE_LIST) ?? [];

    public TimeSpan GetRemainTime() => Util.OutOfRange(count - 1, Minutes)
        ? TimeSpan.Zero
        : (DateTime)startTime + TimeSpan.FromMinutes(Minutes[count - 1]) - UtilTime.Now;

    public void RefreshBoosterCount()
    {
        if (GetRemainTime() <= TimeSpan.Zero)
            count = 0;
    }

    public float GetIncomeRate()
    {
        RefreshBoosterCount();
        return GetRemainTime() <= TimeSpan.Zero || Util.OutOfRange(count - 1, Rates) ? 1 : Rates[count - 1];
    }

    public void AddBooster()
    {
        RefreshBoosterCount();
        count = Math.Clamp(count + 1, 0, Rates.Count);
        lastCount = count;
        startTime = UtilTime.Now;
    }
}
