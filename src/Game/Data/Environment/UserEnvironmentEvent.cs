namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserEnvironment"/>. A new event takes its booster away.</summary>
public class UserEnvironmentEvent : UserEnvironment, IEvent
{
    public override int GetDronGemDailyCount() => (int)Define.Value(TableKeys.DV_ADREWARD_DRON_EVENT_GEM_DAILY_REWARD_COUNT);

    /// <summary>The piggy bank, the hearts, the offline mark and the drone count stay.</summary>
    public virtual void OnResetEvent()
    {
        booster = null;
        isOfflineCheck = false;
    }
}
