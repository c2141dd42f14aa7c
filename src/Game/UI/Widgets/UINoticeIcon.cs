using System.Globalization;

namespace Sugarloft.Game;

/// <summary>The red dot, or the red bubble with a number, that says there is something new to see behind a button.</summary>
public class UINoticeIcon : Component, INoticeBadge
{
    public NoticeMarkType markType;
    public SceneObject? Offset;
    public SceneObject? GoNotice;
    public SceneObject? GoCount;
    public Label? TextCount;

    public NoticeIconType IconType { get; set; }

    public bool IsAlive => Liveness.IsAlive(this);

    /// <summary>A badge of that type, to pin on a corner of a button.</summary>
    public static SceneObject Build(NoticeIconType iconType)
    {
        var badge = new UINoticeIcon { IconType = iconType };
        var dot = Kit.Badge().CenteredOn(Align.Center).Named("Notice");
        var bubble = Kit.Badge(Kit.SmallCaption().Bind(out badge.TextCount)).CenteredOn(Align.Center).Named("Count");
        var offset = Kit.Node("Offset", dot, bubble).Sized(50, 50);
        (badge.Offset, badge.GoNotice, badge.GoCount) = (offset, dot, bubble);
        return Kit.Node("NoticeIcon", offset).Sized(50, 50).Untouchable().With(badge);
    }

    public void OnEnter(NoticeIconType iconType)
    {
        if (iconType == NoticeIconType.None)
            return;

        IconType = iconType;
        NoticeIconManager.Instance.SetNoticeIcon(this);
        OnRefresh();
    }

    /// <summary>Shows the mark that the notice data holds for the type.</summary>
    public void OnRefresh() => OnRefresh(Data.Game.NoticeIcon?.GetNoticeIconMark(IconType) ?? NoticeMarkType.None);

    public virtual void OnRefresh(bool isNotice) => OnRefresh(isNotice ? NoticeMarkType.Notice : NoticeMarkType.None);

    public virtual void OnRefresh(NoticeMarkType markType)
    {
        this.markType = markType;
        Offset.OrNull()?.SetActive(markType != NoticeMarkType.None);
        if (markType == NoticeMarkType.None)
            return;

        GoNotice.OrNull()?.SetActive(Util.HasBit(markType, NoticeMarkType.Notice) || Util.HasBit(markType, NoticeMarkType.New));
        GoCount.OrNull()?.SetActive(Util.HasBit(markType, NoticeMarkType.Count));
        if (markType == NoticeMarkType.Count)
        {
            var count = Data.Game.NoticeIcon?.GetNoticeIconCount(IconType) ?? 0;
            TextCount.OrNull()?.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnClick() => OnRefresh(markType);

    protected override void OnEnable() => OnEnter(IconType);
}
