/*
 * Builds the shop's content frames as scene objects, each made afresh when its template is called.
 * A template creates the tile element first, lets a ShopTiles builder bind the labels, icons and
 * buttons into the element's fields, then hands the tiles to ShopFrames for layout. An element
 * must also end up in its frame's UIShopElements: One and Row add it themselves, while Many only
 * places the tiles and leaves that to its caller.
 */
namespace Sugarloft.Game;

/// <summary>A package on its own wide tile.</summary>
public sealed class UIShopPackageFrame : UIBaseShopContentFrame<ShopPackageDataContainer, ShopPackageData, UIShopPackageElement>
{
    /// <summary>
    /// Frame and element are created inside the lambda, so each call yields its own pair; a shared
    /// element would have its fields rebound to the tile built last.
    /// </summary>
    public static readonly Func<SceneObject> Template = () => ShopFrames.One(new UIShopPackageFrame(), "PackageFrame",
        ShopTiles.Package(new UIShopPackageElement(), Palette.Pink, cardKey: TableKeys.UITheme_Shop_Package_Title));
}

/// <summary>The head of a chain of packages, which opens the chain's steps.</summary>
public sealed class UIShopPackageControllerFrame
    : UIBaseShopContentFrame<ShopPackageDataContainer, ShopPackageData, UIShopPackageControllerElement>
{
    public static readonly Func<SceneObject> Template = () => ShopFrames.One(new UIShopPackageControllerFrame(), "ControllerFrame",
        ShopTiles.Controller(new UIShopPackageControllerElement(), Palette.Special));
}

/// <summary>A time-limited package, with its countdown.</summary>
public sealed class UIShopPeriodPackageFrame
    : UIBaseShopContentFrame<ShopPeriodPackageDataContainer, ShopPeriodPackageData, UIShopPeriodPackageElement>
{
    public static readonly Func<SceneObject> Template = () =>
    {
        // The element comes before its timer row because the row binds textTimer and rtLayoutGroup
        // into it; OnRefresh later writes the countdown there and has the row laid out again.
        var element = new UIShopPeriodPackageElement();
        var timer = Kit.Pill(Palette.Smoke, Kit.Icon("Icon_Clock", 44), Kit.SmallCaption().OnOneLine().Named("Timer").Bind(out element.textTimer))
            .Named("TimerRow").Bind(out element.rtLayoutGroup);
        return ShopFrames.One(new UIShopPeriodPackageFrame(), "PeriodPackageFrame", ShopTiles.Package(element, Palette.Gold, timer));
    };
}

/// <summary>The boxes of cards, side by side.</summary>
public sealed class UIShopGachaFrame : UIBaseShopContentFrame<ShopGachaDataContainer, ShopGachaData, UIShopGachaElement>
{
    public const int Slots = 3;

    public static readonly Func<SceneObject> Template = () => ShopFrames.Row(new UIShopGachaFrame(), "GachaFrame", Slots,
        (UIShopGachaElement element) =>
        {
            var time = Kit.Pill(Palette.Smoke, Kit.Icon("Icon_Clock", 40), Kit.SmallCaption().OnOneLine().Named("Time").Bind(out element.textTime))
                .Named("FreeTime").Bind(out element.goTime);
            var badge = UINoticeIcon.Build(NoticeIconType.None).CenteredOn(Align.TopRight, -18, -18).Bind(out element.noticeIcon);
            // The gray group sits on the tile's root, so the element can gray the box as a whole
            // while neither a free draw nor an advert draw is left.
            var tile = ShopTiles.Small(element, Palette.Second, ShopFrames.SmallWidth, badge, time)
                .With(new CanvasGrayScaleGroup()).Bind(out element.grayGroup);
            // The button is looked up in the finished tile, so this has to follow ShopTiles.Small,
            // which builds it.
            return tile.With(new TutorialTargetObject { button = tile.GetInChildren<ButtonEx>() });
        });
}

/// <summary>Gems or fish by the amount, their count on each tile, and the worth badge while it lasts.</summary>
public sealed class UIShopCurrencyFrame : UIBaseShopContentFrame<ShopDataContainer, ShopData, UIShopCurrencyElement>
{
    /// <summary>
    /// One row of three, so this frame has 3 elements; the gem frame's two rows give it 6.
    /// </summary>
    public static readonly Func<SceneObject> UpgradeTemplate = () => Build("CurrencyUpgradeFrame", 3, 1, Palette.Go, fish: true);

    public static readonly Func<SceneObject> GemTemplate = () => Build("CurrencyGemFrame", 3, 2, Palette.Second, fish: false);

    public override void OnRefreshElement(UIShopCurrencyElement element, ShopData shopData)
    {
        base.OnRefreshElement(element, shopData);
        element.SetCount(shopData.RewardBundleData.RewardData.Amount);
        // Outside the bonus the badge is left as it stands; hiding it is the work of
        // UIShopElement.Initialize.
        if (!shopData.IsWorth())
            return;

        element.SetWorthActive(true);
        element.SetWorthCount(shopData.GetWorthCount());
        element.SetWorthValue(shopData.GetWorthMark());
    }

    private static SceneObject Build(string name, int columns, int rows, Color color, bool fish)
    {
        var frame = new UIShopCurrencyFrame();
        var lines = new SceneObject[rows];
        for (var row = 0; row < rows; row++)
        {
            var tiles = new SceneObject[columns];
            for (var column = 0; column < columns; column++)
            {
                var element = new UIShopCurrencyElement();
                var count = Kit.Heading().OnOneLine().Named("Count").Bind(out element.textCount);
                tiles[column] = ShopTiles.Small(element, color, ShopFrames.SmallWidth, under: count, fish: fish);
                // Elements are added row by row, so a tile's index is row * columns + column: in
                // the gem frame the first tile of the second row is index 3.
                frame.UIShopElements.Add(element);
            }

            lines[row] = Kit.Row(tiles).Spaced(ShopFrames.Gap);
        }

        return ShopFrames.Many(frame, name, Kit.Column(lines).Spaced(ShopFrames.Gap));
    }
}

/// <summary>How the frames hold their tiles: one wide tile, or small ones in rows.</summary>
internal static class ShopFrames
{
    /// <summary>
    /// Three small tiles with two gaps take 3 * 316 + 2 * 18 = 984 across, which bounds how far
    /// either number can grow in a row of three.
    /// </summary>
    public const float SmallWidth = 316;
    public const float Gap = 18;

    public static SceneObject One(UIBaseShopContentFrame frame, string name, SceneObject tile)
    {
        // The element is found on the tile's own object, so the tile builder must have attached it
        // there; otherwise the frame gets no element to fill.
        if (tile.Get<UIBaseShopElement>() is { } element)
            frame.UIShopElements.Add(element);
        return Kit.Node(name, tile.Filling(new Insets(6, 8, 6, 8))).With(frame);
    }

    /// <summary>
    /// Registers no elements: the caller must have added them to the frame's UIShopElements.
    /// </summary>
    public static SceneObject Many(UIBaseShopFrame frame, string name, SceneObject tiles) =>
        Kit.Node(name, tiles.CenteredOn(Align.Center)).With(frame);

    /// <summary>Small tiles side by side, one made for each slot of the frame.</summary>
    public static SceneObject Row<TElement>(UIBaseShopContentFrame frame, string name, int slots, Func<TElement, SceneObject> tile)
        where TElement : UIBaseShopElement, new()
    {
        var tiles = new SceneObject[slots];
        for (var i = 0; i < slots; i++)
        {
            // Made before its tile because the delegate binds the tile's parts into it; adding it
            // in loop order keeps element i on tile i.
            var element = new TElement();
            tiles[i] = tile(element);
            frame.UIShopElements.Add(element);
        }

        return Many(frame, name, Kit.Row(tiles).Spaced(Gap));
    }
}
