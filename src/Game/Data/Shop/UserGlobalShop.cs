using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Shop records shared by both modes: gem packs and global packages.</summary>
public class UserGlobalShop : UserDataBase
{
    public ShopPackageDataContainer? shopPackageContainer;

    public ShopDataContainer? shopCurrencyGemContainer;

    [JsonIgnore] public ShopPackageDataContainer ShopPackageContainer => shopPackageContainer ??= new();

    [JsonIgnore] public ShopDataContainer ShopCurrencyGemContainer => shopCurrencyGemContainer ??= new();

    public override void Initialize()
    {
    }

    /// <summary>Products added to the table appear with fresh state; saved ones keep theirs.</summary>
    public override void Start()
    {
        foreach (var row in Table.Shop.GetList(ShopGlobalType.Global))
        {
            switch (row.section)
            {
                case ShopSection.Gem:
                    ShopCurrencyGemContainer.AddShopData(row.Key);
                    break;
                case ShopSection.Package:
                    ShopPackageContainer.AddShopData(row.Key);
                    break;
            }
        }
    }
}
