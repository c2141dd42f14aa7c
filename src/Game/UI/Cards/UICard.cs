/*
 * Shows a manager card and builds its widget tree. It keeps two records: cardData is the manager,
 * used for the name, the click and the notice, while the inherited BaseCardData is the look on
 * show, used for the portrait, the frame and whether it is owned. Entering sets both and then
 * refreshes the texts and pictures first, the grey scale and name outline second.
 */
namespace Sugarloft.Game;

/// <summary>A manager card as the crew tab shows it: the look it wears, its name, its business and its new-mark.</summary>
public class UICard : UIBaseCard, ITutorialTargetObject
{
    public const float Width = 216;
    public const float Height = 296;

    public BaseCardData? cardData;
    public Label? textName;
    public Image? imageBusiness;
    public SceneObject? imageBGSmall;
    public UINoticeIcon? noticeIcon;

    /// <summary>The key a guide finds this card by.</summary>
    public string? TutorialTargetKey => cardData?.key;

    /// <summary>A card that sends its click message when tapped.</summary>
    public static SceneObject Build(string name = "Card", float width = Width) => Build(new UICard(), name, width);

    public void OnEnter(CardData? card) => OnEnter(card, false);

    /// <param name="isSelf">The card itself rather than the costume it wears.</param>
    public virtual void OnEnter(CardData? card, bool isSelf)
    {
        // Set before the base call, because that call refreshes at once and the refresh reads
        // cardData.
        cardData = card;
        // Goes straight to the base class's version; the override below would send a CardData back
        // here with isSelf false and lose the choice.
        base.OnEnter(isSelf ? card : card?.Equip);
    }

    public override void OnEnter(BaseCardData? card)
    {
        // Sends a manager passed as its base type through the overload that also sets cardData.
        if (card is CardData manager)
            OnEnter(manager, false);
        else
            base.OnEnter(card);
    }

    public void SetBusinessActive(bool isActive) => imageBGSmall.OrNull()?.SetActive(isActive);

    public void OnFrameClick()
    {
        if (cardData is not null)
            UIStateManager.Send<BaseCardData>(eventNameClick, cardData);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        textName.OrNull()?.Text = cardData is null ? "" : Localize.Get(cardData.NameKey);
        // Back to the plain style on each refresh, since a reused card may still wear an outline;
        // the grey scale step that follows puts one on again if the card is owned.
        textName.OrNull()?.Style = CardLooks.Name;
        if (BaseCardData is { } shown)
            imageBGSmall.OrNull()?.Get<Plate>()?.Color = CardLooks.Frame(shown);
        imageBusiness.OrNull()?.Sprite = Resource.GetSprite((cardData ?? BaseCardData)?.TableBusinessData?.iconName);
        // Only ever hides the badge, so one hidden through SetBusinessActive stays hidden across
        // refreshes.
        if (imageBusiness.IsAlive() && imageBusiness.Sprite is null)
            SetBusinessActive(false);
        noticeIcon.OrNull()?.OnRefresh(cardData?.GetNoticeIconMark() == true ? NoticeMarkType.Notice : NoticeMarkType.None);
    }

    public override void OnRefreshGreyScale()
    {
        base.OnRefreshGreyScale();
        ApplyNamePreset();
    }

    /// <summary>An owned card's name takes its grade's outline.</summary>
    protected void ApplyNamePreset()
    {
        // Ownership is asked of the look on show, but the grade is the manager's own.
        if (BaseCardData is { IsExists: true } && cardData is not null)
            textName.OrNull()?.Style = CardLooks.NameOf(cardData.GradeType);
    }

    protected static SceneObject Build(UICard card, string name, float width = Width)
    {
        // Leaves 13 on each side, the same as the column's padding below: a width of 216 gives
        // 190.
        var inner = width - 26;
        var portrait = Kit.Icon(size: inner * 0.78f).Bind(out card.imageUnit).Named("Portrait");
        var window = Kit.Stack(portrait).Named("Window").Sized(inner, inner * 0.8f)
            .With(new Box { Color = Palette.White.WithAlpha(0.72f), Radius = 22, BlocksPointer = false });
        var words = Kit.Label(CardLooks.Name).OnOneLine().Named("Name").Sized(inner, 44).Bind(out card.textName);
        var business = Kit.Node("Business", Kit.Icon(size: 52).Bind(out card.imageBusiness).CenteredOn(Align.Center))
            .Sized(64, 64).With(new Plate { Color = Palette.Panel, Radius = 32, Lip = 4, Gloss = 0, OutlineWidth = 4, BlocksPointer = false })
            .CenteredOn(Align.TopLeft, 18, -18).Bind(out card.imageBGSmall);
        var badge = UINoticeIcon.Build(NoticeIconType.None).CenteredOn(Align.TopRight, -14, -14).Bind(out card.noticeIcon);
        // The window is 0.8 of the inner width high, so a narrower card gives up just that much
        // height: a width of 166 makes it 296 - 50 * 0.8 = 256, and the name and progress keep
        // their room.
        var root = Kit.Column(window, words, UICardProgress.Build(inner).Bind(out card.cardProgress))
            .Named(name).Spaced(4).Padded(new Insets(13, 12, 13, 22)).Sized(width, Height - ((Width - width) * 0.8f))
            .With(new Plate { Color = Palette.Second, Radius = 30, Lip = 10, Gloss = 0 })
            .Holding(business, badge).Tappable(card.OnFrameClick).With(card).With(new TutorialTargetObject());
        card.imageBG = root.Get<Plate>();
        card.grayGroup = root.Add(new CanvasGrayScaleGroup { refreshList = false });

        // The name stays readable on a card not yet owned.
        card.grayGroup.RefreshList();
        // Has to come after RefreshList, which would gather the name again.
        card.grayGroup.graphicList.Remove(card.textName!);
        return root;
    }
}
