namespace Sugarloft.Game;

/// <summary>The player's account: identity, sign-in, day count and play time.</summary>
public class UserAccount : UserDataBase
{
    public override void Initialize()
    {
        initializeTime = UtilTime.Now;
    }

    public override void Start()
    {
    }

    public string userId = string.Empty;

    public SerializeDateTime initializeTime;

    public SerializeDateTime updateTime;

    /// <summary>The last day number that the daily reset has handled.</summary>
    public Protected<int> day;

    public SerializeDictionaryString<PlayTime> playTimeDict = new();

    public void AddPlayTime(string key, float seconds)
    {
        if (!playTimeDict.TryGetValue(key, out var counter))
            playTimeDict[key] = counter = new PlayTime();
        counter.v += seconds;
    }

    public void AddPlayTimeAll(float seconds)
    {
        foreach (var counter in playTimeDict.Values)
            counter.v += seconds;
    }

    public float GetPlayTime(string key) => playTimeDict.TryGetValue(key, out var counter) ? counter.v : 0;

    public void RemovePlayTime(string key) => playTimeDict.Remove(key);

    /// <summary>Whole days of the game clock from the start's day to today's.</summary>
    public int GetPassDay(DateTime start) => (int)((UtilTime.Now.Ticks / TimeSpan.TicksPerDay) - (start.Ticks / TimeSpan.TicksPerDay));

    /// <summary>Until the next midnight of the game clock, rounded up to the millisecond so that it never ends early.</summary>
    public TimeSpan GetRemainDayTime()
    {
        var now = UtilTime.Now;
        return TimeSpan.FromMilliseconds(Math.Ceiling((now.Date.AddDays(1) - now).TotalMilliseconds));
    }
}
