namespace Sugarloft.Game;

/// <summary>The price of the mode's product of a kind, as the offers that sell one show it.</summary>
public static class OfferPrice
{
    /// <summary>A mode whose shop lacks the product shows the not-on-sale text over a store price of nothing.</summary>
    public static void Show(UIPrice? price, ShopProductType type)
    {
        if (price.OrNull() is not { } tag)
            return;

        if (Table.Shop.GetData(Data.User.Mode?.ModeType ?? ModeType.Scenario, type) is { } row)
        {
            tag.SetPrice(row.priceCurrencyKey, row.priceCurrencyValue, row.inappKey, true);
            return;
        }

        tag.SetPrice(TableKeys.Currency_IAP, new BigNum(0), null, true);
        tag.SetPriceText(Localize.Get(TableKeys.LOC_Popup_10));
    }
}
