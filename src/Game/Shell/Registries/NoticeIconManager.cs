namespace Sugarloft.Game;

/// <summary>The notice badges on screen, by type.</summary>
public sealed class NoticeIconManager : Singleton<NoticeIconManager>
{
    /// <summary>Refreshes the badge of the type and those above it.</summary>
    public void OnRefreshNotice(NoticeIconType iconType)
    {
    }
}
