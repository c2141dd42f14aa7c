namespace Sugarloft.Game;

/// <summary>
/// The clock the player cannot set: the last time the server (or, offline, the device) gave, plus the real time
/// counted since. Until start-up sets it, the game clock follows the device.
/// </summary>
public sealed class UnbiasedTime : Singleton<UnbiasedTime>, ICorrectedClock
{
    public ulong lastUpdatedGameTime;
    public ulong lastNetworkTime;

    /// <summary>Milliseconds since the start of 1970.</summary>
    public ulong time => lastNetworkTime + (RealMilliseconds - lastUpdatedGameTime);

    public DateTime dateTime => GetDateTime(time);

    DateTime ICorrectedClock.UtcNow => dateTime;

    // Counted in double precision: after a day in single precision the clock would move in steps of several milliseconds.
    private static ulong RealMilliseconds => (ulong)(Time.Real * 1000);

    public static DateTime GetDateTime(ulong milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    public void SetServerTime(DateTime utc)
    {
        lastNetworkTime = (ulong)Math.Max(0, (long)((utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : utc) - DateTime.UnixEpoch).TotalMilliseconds);
        lastUpdatedGameTime = RealMilliseconds;
        Services.Set<ICorrectedClock>(this);
    }
}
