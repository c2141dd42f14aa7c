namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserEnvironment"/>, emptied when a new event begins.</summary>
public class UserEnvironmentEvent : UserEnvironment, IEvent
{
    public virtual void OnResetEvent()
    {
    }

    public override int GetDronGemDailyCount() => (int)Define.Value(TableKeys.DV_ADREWARD_DRON_EVENT_GEM_DAILY_REWARD_COUNT);
}
