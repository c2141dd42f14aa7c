namespace Sugarloft.Game;

/// <summary>The notice badges by type. Refreshing a type also refreshes the tabs above it in the notice tree.</summary>
public sealed class NoticeIconManager : Singleton<NoticeIconManager>
{
    public Dictionary<NoticeIconType, INoticeBadge> noticeIconDict { get; } = [];

    private static GameNoticeIcon? Model => Data.Game.NoticeIcon;

    public void SetNoticeIcon(INoticeBadge icon) => noticeIconDict[icon.IconType] = icon;

    public void ClearNoticeIcon() => noticeIconDict.Clear();

    public void SetNotice(NoticeIconType iconType, NoticeMarkType markType) => Badge(iconType)?.OnRefresh(markType);

    public void OnRefreshNoticeSingle(NoticeIconType iconType)
    {
        if (Badge(iconType) is { } badge && Model is { } model)
            badge.OnRefresh(model.GetNoticeIconMark(iconType));
    }

    /// <summary>The type and each type above it, but never the root.</summary>
    public void OnRefreshNotice(NoticeIconType iconType)
    {
        for (var node = Model?.GetNoticeIconTypeNode(iconType); node is { IsRoot: false }; node = node.Parent)
            OnRefreshNoticeSingle(node.Data);
    }

    public void OnRefreshNoticeAll()
    {
        foreach (var type in Model?.GetNoticeIconDictionary().Keys.ToList() ?? [])
        {
            if (type != NoticeIconType.None)
                OnRefreshNoticeSingle(type);
        }
    }

    private INoticeBadge? Badge(NoticeIconType iconType) =>
        noticeIconDict.GetValueOrDefault(iconType) is { IsAlive: true } badge ? badge : null;
}
