using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>
/// The player's account: the server identity and sign-in, the first-start and last-save times, the day index of the daily
/// reset, and the play-time counters.
/// </summary>
public class UserAccount : UserDataBase
{
    private const string HiddenText = "(hidden)";
    private const long TicksPerDay = TimeSpan.TicksPerDay;

    public string userId = "";

    /// <summary>A credential: kept in the enciphered save and the server copy only, never shown or written to a log.</summary>
    public string refreshToken = "";

    public bool isGoogleConnected;

    public bool isAppleConnected;

    public SerializeDateTime serverUpdateAt;

    public string serverSignature = "";

    public SerializeDateTime initializeTime;

    public SerializeDateTime updateTime;

    /// <summary>The day index that the daily reset has already handled.</summary>
    public Protected<int> day;

    public Protected<int> ratingAreaIndex;

    public SerializeDictionaryString<PlayTime>? playTimeDict;

    public Protected<int> tableVersion;

    [JsonIgnore] private SerializeDictionaryString<PlayTime> PlayTimes => playTimeDict ??= new();

    public override void Initialize() => initializeTime = UtilTime.Now;

    public override void Start()
    {
        // A save that came without its account has no first start; counting days from year one would be meaningless.
        if (!initializeTime.IsValid())
            initializeTime = UtilTime.Now;
        AddPlayTime(Define.Key.User.UserPlayTime, 0);
    }

    public void AddPlayTime(string key, float seconds)
    {
        if (!PlayTimes.TryGetValue(key, out var playTime) || playTime is null)
        {
            playTime = new PlayTime();
            PlayTimes[key] = playTime;
        }

        playTime.v += seconds;
    }

    public void AddPlayTimeAll(float seconds)
    {
        foreach (var playTime in PlayTimes.Values)
        {
            if (playTime is not null)
                playTime.v += seconds;
        }
    }

    public void RemovePlayTime(string key) => PlayTimes.Remove(key);

    public float GetPlayTime(string key) => PlayTimes.TryGetValue(key, out var playTime) && playTime is not null ? playTime.v : 0;

    /// <summary>Whole days on the game clock from the start's day to today's; below zero when the clock is behind it.</summary>
    public int GetPassDay(DateTime start) => (int)(DayNumber(UtilTime.Now) - DayNumber(start));

    /// <summary>
    /// Raises the day index to the days passed since the first start and runs the daily reset once, however many days
    /// that is. The index never goes down: a clock set back sees no new day until it passes the stored day again.
    /// </summary>
    public bool UpdateDay()
    {
        var passDay = GetPassDay(initializeTime);
        if (passDay <= day)
            return false;

        day = passDay;
        Data.User.Datas?.OnNewDay();
        EventStateManager.Send(EventName.OnNewDay);
        return true;
    }

    /// <summary>From now to the next midnight of the game clock, to the millisecond; always above zero.</summary>
    /// <remarks>Rounded up, so a timer armed with it never ends before midnight and then finds the old day.</remarks>
    public TimeSpan GetRemainDayTime()
    {
        var now = UtilTime.Now;
        var remain = now.Date.AddDays(1) - now;
        return TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling(remain.TotalMilliseconds)));
    }

    public void ResetAccount()
    {
        isGoogleConnected = false;
        isAppleConnected = false;
    }

    public override void Copy(IUserData other)
    {
    }

    public override void SetEmptyData()
    {
    }

    public void SetInitializeTime()
    {
    }

    public override void Print() => Log("{0}", ToPrintText());

    /// <summary>The record as the development printout shows it: the refresh token is left out.</summary>
    public string ToPrintText()
    {
        var json = JObject.FromObject(this, JObjectHelper.Serializer);
        if (json.ContainsKey(nameof(refreshToken)))
            json[nameof(refreshToken)] = string.IsNullOrEmpty(refreshToken) ? "" : HiddenText;
        return json.ToString(Formatting.None);
    }

    public override string ToString() => ToPrintText();

    private static long DayNumber(DateTime moment) => moment.Ticks / TicksPerDay;
}
