namespace Sugarloft.Game;

/// <summary>A tile of a shop-table product: its name, picture, price and worth badge.</summary>
public class UIShopElement : UIBaseShopElement
{
    public UIPrice? uiPrice;
    public Label? textName;
    public Image? imageIcon;
    public UIShopWorth? shopWorth;

    public ShopData? ShopData => BaseShopData as ShopData;

    public override void Initialize()
    {
        base.Initialize();
        SetWorthActive(false);
        SetWorthCount(0);
        SetWorthValue(0);
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (ShopData?.TableShopData is not { } row)
            return;

        SetName(Localize.Get(row.nameKey));
        SetIcon(Resource.GetSprite(row.iconName));
        SetPrice(row.priceCurrencyKey, row.priceCurrencyValue, row.inappKey);
    }

    public void SetName(string text) => textName?.Text = text;

    public void SetIcon(Sprite? sprite) => imageIcon?.Sprite = sprite;

    public void SetPrice(string currencyKey, BigNum price, string? inappKey)
    {
        if (uiPrice.OrNull() is not { } tag)
            return;

        tag.SceneObject.SetActive(true);
        tag.SetPrice(currencyKey, price, inappKey, true);
    }

    /// <summary>Shows or hides the badge; its count goes with it, also where a small tile has set the count apart from it.</summary>
    public void SetWorthActive(bool show)
    {
        shopWorth.OrNull()?.SceneObject.SetActive(show);
        if (!show)
            shopWorth.OrNull()?.goWorthCount.OrNull()?.SetActive(false);
    }

    public void SetWorthCount(int count) => shopWorth.OrNull()?.SetWorthCount(count);

    public void SetWorthValue(int worth) => shopWorth.OrNull()?.SetWorthValue(worth);

    /// <summary>Shows the product's worth badge while its bonus lasts.</summary>
    protected void ShowWorth(ShopData product)
    {
        if (!product.IsWorth())
            return;

        SetWorthActive(true);
        SetWorthCount(product.GetWorthCount());
        SetWorthValue(product.GetWorthMark());
    }
}
