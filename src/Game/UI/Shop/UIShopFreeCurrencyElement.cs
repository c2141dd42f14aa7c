/*
 * Shows currency given away as ordinary small tiles, each with a cover that is switched on while
 * the product cannot be taken. The template binds the cover's parts into the element, and
 * OnRefresh fills the tile through the base class before it sets the cover.
 */
namespace Sugarloft.Game;

/// <summary>A tile of currency given away: while it cannot be taken, a cover with the same name and picture lies over it.</summary>
public sealed class UIShopFreeCurrencyElement : UIShopElement
{
    public SceneObject? goDisable;
    public Image? imagIconDisable;
    public Label? textNameDisable;
    public Label? textRemainTime;

    public override void OnRefresh()
    {
        base.OnRefresh();
        // Without a product or its table row the cover keeps its last state and texts.
        if (ShopData is not { TableShopData: { } row } product)
            return;

        // Evaluated anew at each refresh, so the cover only follows a change in CanPurchase once
        // OnRefresh runs again.
        goDisable?.SetActive(!product.CanPurchase());
        textNameDisable?.Text = Localize.Get(row.nameKey);
        imagIconDisable?.Sprite = Resource.GetSprite(row.iconName);
    }
}

/// <summary>Currency given away, a tile each.</summary>
public sealed class UIShopFreeCurrencyFrame : UIBaseShopContentFrame<ShopDataContainer, ShopData, UIShopFreeCurrencyElement>
{
    public const int Slots = 3;

    public static readonly Func<SceneObject> Template = () => ShopFrames.Row(new UIShopFreeCurrencyFrame(), "FreeCurrencyFrame", Slots,
        (UIShopFreeCurrencyElement element) =>
        {
            // The cover fills the tile at 0.85 opacity, so it repeats the picture, at half the
            // tile width (158), and the name.
            var cover = Kit.Column(
                    Kit.Icon(size: ShopFrames.SmallWidth * 0.5f).Bind(out element.imagIconDisable),
                    Kit.Caption().OnOneLine().Named("NameDisable").Bind(out element.textNameDisable),
                    Kit.SmallCaption().OnOneLine().Named("RemainTime").Bind(out element.textRemainTime))
                .Named("Disable").Spaced(6).Filling()
                .With(new Box { Color = Palette.Disabled.WithAlpha(0.85f), Radius = 44 })
                .Bind(out element.goDisable);
            return ShopTiles.Small(element, Palette.Go, ShopFrames.SmallWidth).Holding(cover);
        });
}
