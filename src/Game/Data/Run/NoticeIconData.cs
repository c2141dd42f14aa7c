namespace Sugarloft.Game;

/// <summary>The area tab: lit when the event pass, the attendance or the piggy bank is.</summary>
public sealed class NoticeIconData_AreaTab(GameNoticeIcon notice) : INoticeMarker
{
    public NoticeMarkType GetNoticeMark() => notice.FindNoticeMarkTypeInChildrun(NoticeIconType.AreaTab, NoticeMarkType.Notice);
}

/// <summary>The shop tab: lit while a free card draw is ready.</summary>
public sealed class NoticeIconData_ShopTab(GameNoticeIcon notice) : INoticeMarker
{
    public NoticeMarkType GetNoticeMark() =>
        Data.User.Shop?.ShopGachaContainer.GetNoticeMarkType() == NoticeMarkType.Notice
            ? NoticeMarkType.Notice
            : notice.FindNoticeMarkTypeInChildrun(NoticeIconType.ShopTab, NoticeMarkType.Notice);
}

/// <summary>The card tab: new cards, or the number of cards that can be upgraded.</summary>
public sealed class NoticeIconData_CardTab(GameNoticeIcon notice) : INoticeMarker, INoticeCounter
{
    public NoticeMarkType GetNoticeMark() => Data.User.Card?.GetNoticeMarkType() is { } mark and not NoticeMarkType.None
        ? mark
        : notice.FindNoticeMarkTypeInChildrun(NoticeIconType.CardTab, NoticeMarkType.Notice);

    public int GetNoticeCount() => Data.User.Card?.GetUpgradeCount() ?? 0;
}

/// <summary>The lab tab: a finished research.</summary>
public sealed class NoticeIconData_LabTab : INoticeMarker
{
    public NoticeMarkType GetNoticeMark() => Data.User.Lab?.GetNoriceMarkType() ?? NoticeMarkType.None;
}

/// <summary>The event pass button.</summary>
public sealed class NoticeIconData_EventPass : INoticeMarker
{
    public NoticeMarkType GetNoticeMark() => Data.User.EventPass?.GetNoticeMark() ?? NoticeMarkType.None;
}

/// <summary>The attendance button: a gift can be claimed.</summary>
public sealed class NoticeIconData_Attendance : INoticeMarker
{
    public NoticeMarkType GetNoticeMark() =>
        Data.User.Attendance?.GetNoticeMark() == true ? NoticeMarkType.Notice : NoticeMarkType.None;
}

/// <summary>The piggy bank button: it can be bought.</summary>
public sealed class NoticeIconData_PiggyBank : INoticeMarker
{
    public NoticeMarkType GetNoticeMark() =>
        Data.User.Environment?.PiggyBank.GetNoticeMark() == true ? NoticeMarkType.Notice : NoticeMarkType.None;
}

/// <summary>The roulette button: the spins the tickets pay for, while prizes are left.</summary>
public sealed class NoticeIconData_Roulette : INoticeMarker, INoticeCounter
{
    public NoticeMarkType GetNoticeMark() =>
        Data.User.EventRoulette?.CanSpin() == true && GetNoticeCount() > 0 ? NoticeMarkType.Count : NoticeMarkType.None;

    public int GetNoticeCount() => Data.User.Currency is { } currency ? (int)currency.EventMinigame : 0;
}
