namespace Sugarloft.Game;

/// <summary>The mark that a record reports to the notice badges.</summary>
public enum NoticeMarkType
{
    None = 0,
    Notice = 1,
    New = 2,
    Count = 4,
}
