namespace Sugarloft.Game;

/// <summary>The shop's product tiles as they look; each binds the parts of its element and is tapped as a whole.</summary>
public static class ShopTiles
{
    public const int RewardSlots = 4;

    private const float RewardSize = 124;

    // How far in from a small tile's right edge its count of purchases ends, and the room its worth badge takes on the left.
    private const float WorthCountInset = 12;
    private const float WorthBadgeRoom = 130;

    /// <summary>A wide package tile: the picture with its worth badge, the name, what it holds and the price.</summary>
    /// <param name="cardKey">The theme row of the tile's colour, if it wears the mode's.</param>
    public static SceneObject Package(UIShopPackageElement element, Color color, SceneObject? extra = null, string? cardKey = null)
    {
        var theme = new UITheme();
        var rewards = Rewards(out element.rewardCards, showAmount: false);
        var words = Kit.Column(
                Name(element, theme),
                rewards,
                extra,
                PriceButton(element, theme))
            .Spaced(14).Flex().Aligned(Align.Left);
        return Wide(element, color, words, theme, cardKey);
    }

    /// <summary>The head of a chain of packages: picture, name, what the chain is, and the way in.</summary>
    public static SceneObject Controller(UIShopPackageControllerElement element, Color color)
    {
        var theme = new UITheme();
        var words = Kit.Column(
                Name(element, theme),
                Kit.Text().Aligned(Align.Left).Named("Desc").Bind(out element.textDesc),
                PriceButton(element, theme))
            .Spaced(14).Flex().Aligned(Align.Left);
        return Wide(element, color, words, theme);
    }

    /// <summary>A small upright tile for a box, gems or fish: picture, name or amount, and price.</summary>
    /// <param name="fish">Whether it sells fish, whose tiles wear the mode's colours.</param>
    public static SceneObject Small(
        UIShopElement element, Color color, float width, SceneObject? top = null, SceneObject? under = null, bool fish = false)
    {
        var theme = new UITheme();
        var picture = Kit.Stack(Kit.Icon(size: width * 0.5f).Bind(out element.imageIcon)).Named("Window").Sized(height: width * 0.55f)
            .With(new Box { Color = Palette.White.WithAlpha(0.72f), Radius = 26, BlocksPointer = false });
        var name = Kit.Caption().OnOneLine().Named("Name").Bind(out element.textName);
        var card = Kit.Card(color,
                picture,
                name,
                under,
                PriceButton(element, theme))
            .Spaced(6).Padded(new Insets(16, 16, 16, 20)).Sized(width).Aligned(Align.Center);
        if (fish)
        {
            card.Themed<Plate>(theme, TableKeys.UITheme_Shop_Fish_ColumnColor);
            picture.Themed<Box>(theme, TableKeys.UITheme_Shop_Fish);
            name.Themed(theme, TableKeys.UITheme_Shop_Fish_Font);
        }

        card.Tappable(element.OnFrameClick);
        var tile = Kit.Column(card).Named("Tile").Holding(top, Worth(element).CenteredOn(Align.TopLeft, 58, -44)).With(element).With(theme);

        // Under the badge the count would cover the picture, so on a small tile it sits astride the other top corner. It
        // grows leftwards from there, and no further than the badge: a longer count shrinks its words instead of running
        // past the tile into the next one.
        if (element.shopWorth?.goWorthCount is { } count)
        {
            count.SetParent(tile);
            count.Pinned(Align.TopRight, -WorthCountInset, 0).GetOrAdd<CanvasRect>().Pivot = Align.Right;
            count.GetOrAdd<LayoutItem>().MaxSize = new Vector2(width - WorthCountInset - WorthBadgeRoom, float.PositiveInfinity);
        }

        return tile;
    }

    /// <summary>The button that buys the tile's goods, in the mode's colour by the tile's theme.</summary>
    public static SceneObject PriceButton(UIShopElement element, UITheme theme) =>
        Kit.Button(Palette.Go, element.OnFrameClick, Kit.PriceTag(54).Bind(out element.uiPrice)).Named("Price").Sized(height: 96)
            .Themed<Plate>(theme, TableKeys.UITheme_Shop_Button_Purchase);

    public static SceneObject Worth(UIShopElement element) => UIShopWorth.Build().Bind(out element.shopWorth);

    public static SceneObject Rewards(out UIRewardSmallCard[] cards, bool showAmount, int slots = RewardSlots)
    {
        cards = new UIRewardSmallCard[slots];
        var pieces = new SceneObject[slots];
        for (var i = 0; i < slots; i++)
        {
            pieces[i] = UIRewardSmallCard.Build(RewardSize).Bind(out cards[i]);
            cards[i].SetAmountActive(showAmount);
        }

        return Kit.Row(pieces).Named("Rewards").Spaced(12);
    }

    private static SceneObject Name(UIShopElement element, UITheme theme) =>
        Kit.Heading().OnOneLine().Aligned(Align.Left).Named("Name").Bind(out element.textName)
            .Themed(theme, TableKeys.UITheme_Shop_font_color_Package);

    private static SceneObject Wide(UIShopElement element, Color color, SceneObject words, UITheme theme, string? cardKey = null)
    {
        var picture = Kit.Well(Kit.Icon(size: 240).Bind(out element.imageIcon)).Padded(20).Sized(290, 290);
        var card = Kit.Card(color, Kit.Row(picture, words).Spaced(28).Aligned(Align.Center).Flex(height: 1))
            .Padded(new Insets(26, 24, 26, 30)).Filling();
        if (cardKey is not null)
            card.Themed<Plate>(theme, cardKey);
        card.Tappable(element.OnFrameClick, squash: false);
        return Kit.Node("Tile", card, Worth(element).CenteredOn(Align.TopLeft, 100, -76)).Filling().With(element).With(theme);
    }
}
