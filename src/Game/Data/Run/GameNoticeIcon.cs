namespace Sugarloft.Game;

/// <summary>
/// Which notice mark each tab and button shows, asked of the player records each time; and the tree by which a child's
/// mark lights its parent.
/// </summary>
public class GameNoticeIcon : BaseGameData
{
    private readonly Dictionary<NoticeIconType, INoticeIcon> noticeDic = [];
    private readonly TreeNode<NoticeIconType> noticeTypeTree = new(NoticeIconType.None);

    public override void Initialize()
    {
        noticeDic.Clear();
        noticeDic[NoticeIconType.AreaTab] = new NoticeIconData_AreaTab(this);
        noticeDic[NoticeIconType.ShopTab] = new NoticeIconData_ShopTab(this);
        noticeDic[NoticeIconType.CardTab] = new NoticeIconData_CardTab(this);
        noticeDic[NoticeIconType.LabTab] = new NoticeIconData_LabTab();
        noticeDic[NoticeIconType.EventPass] = new NoticeIconData_EventPass();
        noticeDic[NoticeIconType.Attendance] = new NoticeIconData_Attendance();
        noticeDic[NoticeIconType.PiggyBank] = new NoticeIconData_PiggyBank();
        noticeDic[NoticeIconType.Roulette] = new NoticeIconData_Roulette();

        noticeTypeTree.Clear();
        var areaTab = noticeTypeTree.AddChild(NoticeIconType.AreaTab);
        areaTab.AddChild(NoticeIconType.EventPass);
        areaTab.AddChild(NoticeIconType.Attendance);
        areaTab.AddChild(NoticeIconType.PiggyBank);
        noticeTypeTree.AddChild(NoticeIconType.ShopTab);
        noticeTypeTree.AddChild(NoticeIconType.CardTab);
        noticeTypeTree.AddChild(NoticeIconType.LabTab);
        noticeTypeTree.AddChild(NoticeIconType.Roulette);
    }

    public NoticeMarkType GetNoticeIconMark(NoticeIconType type) =>
        noticeDic.GetValueOrDefault(type) is INoticeMarker marker ? marker.GetNoticeMark() : NoticeMarkType.None;

    public int GetNoticeIconCount(NoticeIconType type) =>
        noticeDic.GetValueOrDefault(type) is INoticeCounter counter ? counter.GetNoticeCount() : 0;

    public Dictionary<NoticeIconType, INoticeIcon> GetNoticeIconDictionary() => noticeDic;

    public TreeNode<NoticeIconType> GetNoticeIconTypeTree() => noticeTypeTree;

    public TreeNode<NoticeIconType>? GetNoticeIconTypeNode(NoticeIconType type) => noticeTypeTree.FindInChildren(type);

    /// <summary>The mark when a direct child shows exactly it; a grandchild does not count.</summary>
    public NoticeMarkType FindNoticeMarkTypeInChildrun(NoticeIconType type, NoticeMarkType markType)
    {
        if (GetNoticeIconTypeNode(type) is not { } node)
            return NoticeMarkType.None;

        for (var i = 0; i < node.Count; i++)
        {
            if (GetNoticeIconMark(node[i].Data) == markType)
                return markType;
        }

        return NoticeMarkType.None;
    }
}
