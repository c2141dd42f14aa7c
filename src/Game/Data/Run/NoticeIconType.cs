namespace Sugarloft.Game;

/// <summary>The places that carry a notice mark.</summary>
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

/// <summary>A notice data object, one per notice type.</summary>
public interface INoticeIcon;

/// <summary>A notice data object that answers which mark to show.</summary>
public interface INoticeMarker : INoticeIcon
{
    NoticeMarkType GetNoticeMark();
}

/// <summary>A notice data object that also answers a count.</summary>
public interface INoticeCounter : INoticeIcon
{
    int GetNoticeCount();
}
