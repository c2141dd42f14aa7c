namespace Sugarloft.Game;

/// <summary>Whether a timer starts over when it completes.</summary>
public enum TimerLoopType
{
    None = 0,
    Loop = 1,
}

/// <summary>The keys of timers that the whole game agrees on.</summary>
public static class TimerName
{
    public const string DayChange = "DayChange";
}
