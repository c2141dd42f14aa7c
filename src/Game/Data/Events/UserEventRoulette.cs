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

    public List<EventRouletteData> rouletteList = [];

    public bool CanSpin() => rouletteList.Any(data => data.remainCount > 0);
}

/// <summary>A prize of the roulette and how many more times it can be drawn.</summary>
public class EventRouletteData : IData
{
    public Protected<int> remainCount;

    public EventRouletteData()
    {
    }

    public EventRouletteData(string key) : base(key) => remainCount = Table.EventRoulette.GetData(key)?.dropCount ?? 0;
}
