namespace Sugarloft.Game;

/// <summary>One step of a chain of packages in the step popup: its lock while an earlier step waits, and the arrow to the next.</summary>
public sealed class UIShopPackageAgentFrame : UIBaseShopContentFrame<ShopPackageDataContainer, ShopPackageData, UIShopPackageAgentElement>
{
    public static readonly Func<SceneObject> Template = Build;

    private const float PictureSize = 180;

    public UIShopPackageAgentElement? Element => UIShopElements.FirstOrDefault() as UIShopPackageAgentElement;

    public override void OnRefreshElement(UIShopPackageAgentElement element, ShopPackageData shopData)
    {
        base.OnRefreshElement(element, shopData);
        element.SetLock(shopData.IsLock());
        element.SetArrowActive(true);
    }

    private static SceneObject Build()
    {
        var element = new UIShopPackageAgentElement();
        var theme = new UITheme();
        var rewards = ShopTiles.Rewards(out element.rewardCards, showAmount: true, slots: 3);
        var words = Kit.Column(Kit.Note().Aligned(Align.Left).Named("Desc").Bind(out element.textDesc), rewards)
            .Spaced(8).Flex().Aligned(Align.Left);
        // A waiting step's lock sits on its picture, where it hides nothing the player reads.
        var picture = Kit.Well(
                Kit.Icon(size: 150).Bind(out element.imageIcon),
                Kit.Icon("Icon_Lock", 84).Named("LockMark").CenteredOn(Align.BottomRight, -8, 8).Bind(out element.goLockMark))
            .Padded(14).Sized(PictureSize, PictureSize);
        var body = Kit.Row(picture, words, ShopTiles.PriceButton(element, theme).Sized(250, 104)).Spaced(20).Aligned(Align.Center);

        // The name has the card's whole width, so that it reads at full size above the picture, words and price.
        var card = Kit.Card(Palette.Special.Lighter(0.35f),
                Kit.Heading().OnOneLine().Aligned(Align.Left).Named("Name").Bind(out element.textName),
                body)
            .Spaced(8).Padded(new Insets(20, 14, 20, 22)).Filling(new Insets(0, 0, 0, 46));
        card.Tappable(element.OnFrameClick, squash: false);
        var lockMark = Kit.Node("Lock").Filling(new Insets(0, 0, 0, 46))
            .With(new Box { Color = Palette.Ink.WithAlpha(0.35f), Radius = 44, BlocksPointer = false }).Untouchable()
            .Bind(out element.goLock);
        var arrow = Kit.Icon("Icon_ArrowDown", 56).Named("Arrow").CenteredOn(Align.Bottom, 0, 24).Bind(out element.goArrow);
        var tile = Kit.Node("Tile", card, lockMark, arrow).Filling(new Insets(6, 6, 6, 0)).With(element).With(theme);
        var frame = new UIShopPackageAgentFrame();
        frame.UIShopElements.Add(element);
        return Kit.Node("AgentFrame", tile).With(frame);
    }
}
