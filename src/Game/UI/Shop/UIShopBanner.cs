namespace Sugarloft.Game;

/// <summary>
/// A strip in a popup that advertises one package of a kind, such as the one that ends adverts; tapping it opens that
/// package. It hides itself while there is nothing to sell, and the no-adverts one while the player holds tickets.
/// </summary>
public sealed class UIShopBanner : Component
{
    public string shopKey = "";
    public Label? textDesc;
    public Image? imageIcon;

    public static SceneObject Build()
    {
        var banner = new UIShopBanner();
        return Kit.Row(
                Kit.Icon(size: 120).Named("BannerIcon").Bind(out banner.imageIcon),
                Kit.Text().Aligned(Align.Left).Flex().Named("BannerText").Bind(out banner.textDesc),
                Kit.Icon("Icon_ArrowRight", 56))
            .Named("ShopBanner").Spaced(20).Padded(new Insets(20, 12, 28, 16))
            .With(new Plate { Color = Palette.Gold.Lighter(0.45f), Radius = 36, Lip = 8, Gloss = 0 })
            .Tappable(banner.OnClick).With(banner);
    }

    public void OnEnter(ShopProductType productType)
    {
        var row = Table.Shop.GetData(GlobalData.ModeType, productType);
        var hasTickets = Data.User.Currency?.AdTicket is { } tickets && tickets > 0;
        if (row is null || (productType == ShopProductType.NoAdsController && hasTickets))
        {
            SceneObject.SetActive(false);
            return;
        }

        shopKey = row.Key;
        OnRefresh();
    }

    public void OnRefresh()
    {
        var package = Package;
        SceneObject.SetActive(package?.CanPurchase() == true);
        if (package?.TableShopData is not { } row || !package.CanPurchase())
            return;

        textDesc?.Text = Localize.Get(row.bannerDeskKey);
        imageIcon?.Sprite = Resource.GetSprite(row.iconName);
    }

    public void OnClick()
    {
        if (Package is { } package)
            UIStateManager.Send(EventName.Shop.OnPackageClick, package);
    }

    private ShopPackageData? Package => string.IsNullOrEmpty(shopKey) ? null : Data.User.Shop?.ShopPackageContainer.Get(shopKey);
}
