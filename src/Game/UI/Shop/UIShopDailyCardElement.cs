namespace Sugarloft.Game;

/// <summary>
/// A tile of the day's card: the manager on offer as the player has it, in the costume it wears, and its price. The card
/// itself sends nothing when tapped; the tile's button buys it.
/// </summary>
public sealed class UIShopDailyCardElement : UIBaseShopElement
{
    public Label? textCount;
    public UIPrice? uiPrice;
    public UICard? uiCard;

    public ShopDailyCardData? ShopDailyCardData => BaseShopData as ShopDailyCardData;

    public override void OnRefresh()
    {
        if (ShopDailyCardData is not { } offer)
            return;

        if (uiCard.OrNull() is { } card)
        {
            card.OnEnter(Data.User.Card?.GetCardData(offer.rewardData.TargetKey), false);
            card.SetEventName("");
        }

        if (uiPrice.OrNull() is { } tag && offer.TableShopDailyCardData is { } row)
        {
            tag.SceneObject.SetActive(true);
            tag.SetPrice(row.priceCurrencyKey, offer.GetPrice(), null, true);
        }
    }
}

/// <summary>The day's cards, side by side.</summary>
public sealed class UIShopDailyCardFrame : UIBaseShopContentFrame<ShopDailyCardDataContainer, ShopDailyCardData, UIShopDailyCardElement>
{
    public const int Slots = 3;

    public static readonly Func<SceneObject> Template = () => ShopFrames.Row(new UIShopDailyCardFrame(), "DailyCardFrame", Slots,
        (UIShopDailyCardElement element) =>
        {
            var theme = new UITheme();
            return Kit.Column(
                    Kit.Card(Palette.Second,
                            UICard.Build().Bind(out element.uiCard),
                            Kit.Button(Palette.Go, element.OnFrameClick, Kit.PriceTag(54).Bind(out element.uiPrice)).Named("Price").Sized(height: 96)
                                .Themed<Plate>(theme, TableKeys.UITheme_Shop_Button_Purchase))
                        .Spaced(10).Padded(new Insets(16, 16, 16, 20)).Sized(ShopFrames.SmallWidth).Aligned(Align.Center))
                .Named("Tile").With(element).With(theme);
        });
}
