namespace Sugarloft.Game;

/// <summary>The notice marks that badges show.</summary>
public class GameNoticeIcon : BaseGameData;

/// <summary>The mark that a badge shows for cards, research, the shop and events.</summary>
public enum NoticeMarkType
{
    None = 0,
    Notice = 1,
    New = 2,
    Count = 4,
}
