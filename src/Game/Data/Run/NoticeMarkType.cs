namespace Sugarloft.Game;

/// <summary>The mark a record reports to its notice badge.</summary>
[Flags]
public enum NoticeMarkType
{
    None = 0,
    Notice = 1,
    New = 2,
    Count = 4,
}
