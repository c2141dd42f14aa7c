namespace Sugarloft.Game;

/// <summary>The event roulette: spins and what the wheel has paid.</summary>
public class UserEventRoulette : UserDataBase, IEvent, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetEvent()
    {
    }

    public void OnNewDay()
    {
    }

    /// <summary>Sets up the roulette on the first entry into each event's mode.</summary>
    public void OnEnterMode()
    {
    }
}
