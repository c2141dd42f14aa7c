using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// A mode's shop records: packages, period packages, card draws and currency upgrades. On top of the saved containers it
/// offers a view per tab, holding the same objects, so a purchase counted through a view is the saved count. Views are
/// built on first use and kept for the run. Its scenario and event twins share this.
/// </summary>
public abstract class UserShop : UserDataBase, IMode, IDailyData
{
    public ShopPackageDataContainer? shopPackageContainer;
    public ShopPeriodPackageDataContainer? shopPeriodPackageContainer;
    public ShopGachaDataContainer? shopGachaContainer;
    public ShopDataContainer? shopCurrencyUpgradeContainer;

    [JsonIgnore] protected ShopPackageDataContainer? _shopPackageContainer;
    [JsonIgnore] protected ShopPeriodPackageDataContainer? _shopPeriodPackageContainer;
    [JsonIgnore] protected ShopGachaDataContainer? _shopGachaContainer;
    [JsonIgnore] protected ShopDataContainer? _shopCurrencyUpgradeContainer;
    [JsonIgnore] protected ShopDataContainer? _shopCurrencyGemContainer;

    /// <summary>The mode's packages, then the global ones; a key in both is the mode's.</summary>
    [JsonIgnore]
    public ShopPackageDataContainer ShopPackageContainer => _shopPackageContainer ??= MergePackages();

    [JsonIgnore]
    public ShopPeriodPackageDataContainer ShopPeriodPackageContainer => _shopPeriodPackageContainer ??=
        View(new ShopPeriodPackageDataContainer(), SavedPeriodPackages, ShopTab.Package, ShopSection.PeriodPackage);

    [JsonIgnore]
    public ShopGachaDataContainer ShopGachaContainer => _shopGachaContainer ??=
        View(new ShopGachaDataContainer(), SavedGachas, ShopTab.Card, ShopSection.Gacha);

    [JsonIgnore]
    public ShopDataContainer ShopCurrencyUpgradeContainer => _shopCurrencyUpgradeContainer ??=
        View(new ShopDataContainer(), SavedCurrencyUpgrades, ShopTab.Currency, ShopSection.CurrencyUpgrade);

    /// <summary>The global gem packs listed for this mode.</summary>
    [JsonIgnore]
    public ShopDataContainer ShopCurrencyGemContainer => _shopCurrencyGemContainer ??=
        View(new ShopDataContainer(), Data.User.GlobalShop?.ShopCurrencyGemContainer ?? new(), ShopTab.Currency, ShopSection.Gem);

    protected ShopPackageDataContainer SavedPackages => shopPackageContainer ??= new();

    protected ShopPeriodPackageDataContainer SavedPeriodPackages => shopPeriodPackageContainer ??= new();

    protected ShopGachaDataContainer SavedGachas => shopGachaContainer ??= new();

    protected ShopDataContainer SavedCurrencyUpgrades => shopCurrencyUpgradeContainer ??= new();

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>Adds the mode's products that the table has gained, each to its kind's container.</summary>
    public virtual void OnEnterMode()
    {
        foreach (var row in Table.Shop.GetList(ShopGlobalType.Mode, GlobalData.ModeType))
        {
            switch (row.section)
            {
                case ShopSection.Gacha:
                    SavedGachas.AddShopData(row.Key);
                    break;
                case ShopSection.CurrencyUpgrade:
                    SavedCurrencyUpgrades.AddShopData(row.Key);
                    break;
                case ShopSection.Package:
                    SavedPackages.AddShopData(row.Key);
                    break;
                case ShopSection.PeriodPackage:
                    SavedPeriodPackages.AddShopData(row.Key);
                    break;
            }
        }
    }

    public virtual void OnNewDay()
    {
    }

    public virtual void OnRestore()
    {
    }

    /// <summary>The products of a tab and section for the mode, in table order, as the saved container holds them.</summary>
    private static TView View<TView, T>(TView view, ShopDataContainer<T> saved, ShopTab tab, ShopSection section)
        where TView : ShopDataContainer<T>
        where T : BaseShopData, new()
    {
        foreach (var row in Table.Shop.GetList(GlobalData.ModeType, tab, section))
        {
            if (saved.Get(row.Key) is { } data)
                view.AddShopData(data);
        }

        return view;
    }

    private ShopPackageDataContainer MergePackages()
    {
        var merged = new ShopPackageDataContainer();
        var global = Data.User.GlobalShop?.ShopPackageContainer.shopDataDict.Values ?? Enumerable.Empty<ShopPackageData>();
        foreach (var package in SavedPackages.shopDataDict.Values.Concat(global))
        {
            if (package is not null)
                merged.AddShopData(package);
        }

        return merged;
    }
}
