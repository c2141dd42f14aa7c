/*
 * Answers which mark and count a notice type shows by asking the object held for it in noticeDic,
 * and keeps the tree that groups types under tabs. Tab objects such as NoticeIconData_AreaTab call
 * back into this class for their children's marks.
 */
namespace Sugarloft.Game;

/// <summary>Which notice mark each place shows, and the tree by which a child's mark rolls up to its tab.</summary>
public class GameNoticeIcon : BaseGameData
{
    public Dictionary<NoticeIconType, INoticeIcon> noticeDic = [];
    public TreeNode<NoticeIconType>? noticeTypeTree;

    public Dictionary<NoticeIconType, INoticeIcon> GetNoticeIconDictionary() => noticeDic;

    public TreeNode<NoticeIconType> GetNoticeIconTypeTree() => noticeTypeTree ??= BuildTree();

    /// <summary>Null for a type outside the tree.</summary>
    public TreeNode<NoticeIconType>? GetNoticeIconTypeNode(NoticeIconType type) => GetNoticeIconTypeTree().FindInChildren(type);

    public NoticeMarkType GetNoticeIconMark(NoticeIconType type) =>
        noticeDic.GetValueOrDefault(type) is INoticeMarker marker ? marker.GetNoticeMark() : NoticeMarkType.None;

    /// <summary>
    /// Marks and counts are separate interfaces, so LabTab can show a mark and still count 0, as
    /// does a type with no entry.
    /// </summary>
    public int GetNoticeIconCount(NoticeIconType type) =>
        noticeDic.GetValueOrDefault(type) is INoticeCounter counter ? counter.GetNoticeCount() : 0;

    private static TreeNode<NoticeIconType> BuildTree()
    {
        var root = new TreeNode<NoticeIconType>(NoticeIconType.None);
        var area = root.AddChild(NoticeIconType.AreaTab);
        area.AddChild(NoticeIconType.EventPass);
        area.AddChild(NoticeIconType.Attendance);
        area.AddChild(NoticeIconType.PiggyBank);
        root.AddChild(NoticeIconType.ShopTab);
        root.AddChild(NoticeIconType.CardTab);
        root.AddChild(NoticeIconType.LabTab);
        // Hangs from the root, so a roulette mark is not among the children of AreaTab.
        root.AddChild(NoticeIconType.Roulette);
        return root;
    }
}
