/*
 * Builds and drives one look in the popup. Build creates the component first, so that its parts
 * can be bound to it and its handlers given to the buttons. OnEnter takes the card and hides both
 * marks; whoever owns the look then sets them through OnEquipChange and OnUpgradeActive. Taps
 * change nothing here but go out as messages carrying the card. OnRefresh covers up a look that is
 * not released.
 */
namespace Sugarloft.Game;

/// <summary>
/// One look of a card in the card's popup: the card itself or a costume, marked when worn and with an upgrade button. A costume
/// that has not come out yet is a question mark.
/// </summary>
public class UICardSkin : UIBaseCard, ITutorialTargetObject
{
    public SceneObject? goUnitUnknown;
    public SceneObject? goEquip;
    public SceneObject? goUpgrade;

    /// <summary>The key a guide finds this look by.</summary>
    public string? TutorialTargetKey => BaseCardData?.key;

    public static SceneObject Build()
    {
        var skin = new UICardSkin();
        var portrait = Kit.Icon(size: 150).Bind(out skin.imageUnit).Named("Portrait");
        var unknown = Kit.Label(TextStyles.Banner).Showing("?").Named("Unknown").CenteredOn(Align.Center).Bind(out skin.goUnitUnknown);
        // The 26 taken from the width, here and for the progress bar, is the root's left and right
        // padding of 13 each; change them together.
        var window = Kit.Stack(portrait).Named("Window").Sized(UICard.Width - 26, 156).Holding(unknown)
            .With(new Box { Color = Palette.White.WithAlpha(0.72f), Radius = 22, BlocksPointer = false });
        var worn = Kit.Node("Worn", Kit.Icon("Icon_Check", 46).CenteredOn(Align.Center)).Sized(64, 64)
            .With(new Plate { Color = Palette.Pink, Radius = 32, Lip = 4, Gloss = 0, OutlineWidth = 4, BlocksPointer = false })
            .CenteredOn(Align.TopLeft, 14, -14).Bind(out skin.goEquip);
        var upgrade = Kit.IconButton("Icon_ArrowUp", skin.OnUpgradeClick, 76, Palette.Go).Named("Upgrade")
            .CenteredOn(Align.TopRight, -14, -14).Bind(out skin.goUpgrade);
        // The guide's target points at the upgrade button, not at the whole frame, though both can
        // be tapped.
        var root = Kit.Column(window, UICardProgress.Build(UICard.Width - 26).Bind(out skin.cardProgress))
            .Named("CardSkin").Spaced(8).Padded(new Insets(13, 14, 13, 22)).Sized(UICard.Width, 256)
            .With(new Plate { Color = Palette.Second, Radius = 30, Lip = 10, Gloss = 0 })
            .Holding(worn, upgrade).Tappable(skin.OnFrameClick).With(skin)
            .With(new TutorialTargetObject { button = upgrade.Get<ButtonEx>() });
        // The plate is looked up on the finished root, since it is attached inside the chain
        // above.
        skin.imageBG = root.Get<Plate>();
        skin.grayGroup = root.Add(new CanvasGrayScaleGroup());
        return root;
    }

    /// <summary>
    /// Resets both marks, so the calls that set them must come after this one or their result is
    /// lost.
    /// </summary>
    public override void OnEnter(BaseCardData? card)
    {
        base.OnEnter(card);
        goEquip.OrNull()?.SetActive(false);
        goUpgrade.OrNull()?.SetActive(false);
    }

    public void OnEquipChange(bool isEquip) => goEquip.OrNull()?.SetActive(isEquip);

    /// <summary>
    /// Sets visibility only and checks neither cost nor release; a later refresh of an unreleased
    /// look hides the button again.
    /// </summary>
    public void OnUpgradeActive(bool isActive) => goUpgrade.OrNull()?.SetActive(isActive);

    public void OnFrameClick()
    {
        // An empty look sends nothing when tapped.
        if (BaseCardData is { } card)
            UIStateManager.Send<BaseCardData>(EventName.Card.OnCardSkinFrameClick, card);
    }

    /// <summary>
    /// Has its own message, apart from the frame's tap, so a listener can tell upgrading from
    /// choosing.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (BaseCardData is { } card)
            UIStateManager.Send<BaseCardData>(EventName.Card.OnCardSkinUpgradeClick, card);
    }

    /// <summary>Every part comes back first, so a reused cell does not keep the last look's hidden picture.</summary>
    public override void OnRefresh()
    {
        base.OnRefresh();
        // A missing card, a missing table row and an unreleased card all come out false and show
        // the question mark.
        var released = BaseCardData?.TableCardData?.isRelease == true;
        goUnitUnknown.OrNull()?.SetActive(!released);
        if (released)
            return;

        // Runs after the base refresh, which would otherwise bring these parts back. A released
        // look returns above, so its worn mark and upgrade button are not touched here.
        goEquip.OrNull()?.SetActive(false);
        goUpgrade.OrNull()?.SetActive(false);
        cardProgress.OrNull()?.SceneObject.SetActive(false);
        imageUnit.OrNull()?.SceneObject.SetActive(false);
        grayGroup.OrNull()?.grayScale = true;
    }
}
