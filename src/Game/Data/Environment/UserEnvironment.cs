using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A mode's booster, piggy bank, hearts and offline mark. Its scenario and event twins share this.</summary>
public abstract class UserEnvironment : UserDataBase, IMode, IDailyData
{
    public Protected<int> dronGemRewardCount;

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

    [JsonProperty] public SerializeDateTime offlineTime;

    [JsonIgnore] public bool isOfflineCheck;

    public virtual int GetDronGemDailyCount() => (int)Define.Value(TableKeys.DV_ADREWARD_DRON_GEM_DAILY_REWARD_COUNT);
}
