namespace Sugarloft.Game;

/// <summary>The tabs and buttons that carry a notice mark.</summary>
public enum NoticeIconType
{
    None = 0,
    AreaTab = 1,
    ShopTab = 2,
    CardTab = 3,
    LabTab = 4,
    EventPass = 101,
    Attendance = 102,
    PiggyBank = 103,
    LevelPass = 104,
    AdTicket = 105,
    Roulette = 106,
}

/// <summary>The mark a badge shows: a dot, a "new" mark or a count.</summary>
public enum NoticeMarkType
{
    None = 0,
    Notice = 1,
    New = 2,
    Count = 4,
}

/// <summary>What answers for one notice type.</summary>
public interface INoticeIcon;

/// <summary>A notice type that shows a mark.</summary>
public interface INoticeMarker : INoticeIcon
{
    NoticeMarkType GetNoticeMark();
}

/// <summary>A notice type that shows a count.</summary>
public interface INoticeCounter : INoticeIcon
{
    int GetNoticeCount();
}
