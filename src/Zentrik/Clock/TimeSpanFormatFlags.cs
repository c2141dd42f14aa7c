namespace Zentrik;

/// <summary>The units that a timer's text shows.</summary>
[Flags]
public enum TimeSpanFormatFlags
{
    Second = 1,
    Minute = 2,
    Hour = 4,
    Day = 8,
    Remain = 1 << 22,
    All = Second | Minute | Hour | Day | Remain,
}

/// <summary>The same units under the framework's own naming.</summary>
[Flags]
public enum eTimeSpanFlag
{
    Second = TimeSpanFormatFlags.Second,
    Minute = TimeSpanFormatFlags.Minute,
    Hour = TimeSpanFormatFlags.Hour,
    Day = TimeSpanFormatFlags.Day,
    Remain = TimeSpanFormatFlags.Remain,
    All = TimeSpanFormatFlags.All,
}
