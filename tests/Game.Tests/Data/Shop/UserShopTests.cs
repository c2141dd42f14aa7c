/*
 * Checks how shop rows are shared out between the global shop and the shops of the two modes, and
 * how those records are saved, loaded and reset. Lower-case container fields hold the saved
 * products, while the upper-case properties of the current shop are views that may add global
 * products or filter by mode and tab. Every test uses the same rows, calls Begin or Play to file
 * them for a mode, and compares the containers by their keys in order. Some tests change the
 * record before Begin, to see how filing treats what is already there.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class UserShopTests : RecordTables
{
    /// <summary>
    /// A _globalType of 0 goes to the global shop and 1 to the shop of a mode. The section then
    /// picks the container: 5 gems, 9 packages, 10 period packages, 3 draws, 6 upgrades. Sections 1
    /// and 4 are filed in none of the containers checked here. Mode −1 fits both modes, 2 only the
    /// event.
    /// </summary>
    private const string Rows = """
        gem_all: {_modeType: -1, _globalType: 0, _tab: 3, _section: 5},
        gem_park: {_modeType: 2, _globalType: 0, _tab: 3, _section: 5},
        gem_elsewhere: {_modeType: -1, _globalType: 0, _tab: 1, _section: 5},
        global_package: {_modeType: -1, _globalType: 0, _tab: 1, _section: 9},
        global_other: {_modeType: -1, _globalType: 0, _tab: 1, _section: 1},
        package: {_modeType: -1, _globalType: 1, _tab: 1, _section: 9},
        period: {_modeType: -1, _globalType: 1, _tab: 1, _section: 10, _purchaseTimeHour: 24},
        draw: {_modeType: -1, _globalType: 1, _tab: 2, _section: 3, _priceCurrencyKey: 'Currency_Ads'},
        upgrade: {_modeType: -1, _globalType: 1, _tab: 3, _section: 6},
        daily: {_modeType: -1, _globalType: 1, _tab: 2, _section: 4},
        park_draw: {_modeType: 2, _globalType: 1, _tab: 2, _section: 3}
        """;

    public UserShopTests()
    {
        Give("Shop", Rows);
        Give("DefineNameList", "DNL_MODE_SHOP_FREE_GACHA_DAY_COOLTIME_HOUR: {_list: ['DV_FREE', 'DV_FREE']}");
        Give("DefineValue", "DV_FREE: {_value: 4}");
    }

    [Fact]
    public void Products_are_filed_by_section_and_kept_apart_by_mode()
    {
        Begin();

        // The global container takes every gem row, whatever its mode or tab; that choice is left
        // to the view.
        Assert.Equal("gem_all gem_park gem_elsewhere", Keys(Records.globalShop!.ShopCurrencyGemContainer));
        Assert.Equal("global_package", Keys(Records.globalShop.ShopPackageContainer));
        var scenario = Records.shopScenario!;
        Assert.Equal(["package", "period", "draw", "upgrade"],
            [Keys(scenario.shopPackageContainer!), Keys(scenario.shopPeriodPackageContainer!), Keys(scenario.shopGachaContainer!),
                Keys(scenario.shopCurrencyUpgradeContainer!)]);
        // The event's shop is not filled until its mode is entered.
        Assert.Null(Records.shopEvent!.shopGachaContainer);

        Data.User.Shop!.ShopGachaContainer.Get("draw")!.OnPurchase();
        Play(ModeType.EventThemePark);

        Assert.Same(Records.shopEvent, Data.User.Shop);
        Assert.Equal("draw park_draw", Keys(Data.User.Shop!.ShopGachaContainer));
        // The same row has a product of its own in each mode, so the scenario's purchase does not
        // count in the event.
        Assert.Equal(0, Data.User.Shop.ShopGachaContainer.Get("draw")!.purchaseCount);
        Assert.Equal(1, scenario.ShopGachaContainer.Get("draw")!.purchaseCount);
    }

    [Fact]
    public void The_package_view_lists_the_modes_packages_then_the_global_ones_and_a_shared_key_once()
    {
        // Puts the key in the global shop as well, so that the view meets it twice. The mode's own
        // product must win, which the first Assert.Same shows.
        Records.globalShop!.ShopPackageContainer.AddShopData("package");
        Begin();

        var view = Data.User.Shop!.ShopPackageContainer;

        Assert.Equal("package global_package", Keys(view));
        Assert.Same(Records.shopScenario!.shopPackageContainer!.Get("package"), view.Get("package"));
        Assert.Same(Records.globalShop.ShopPackageContainer.Get("global_package"), view.Get("global_package"));
    }

    [Theory]
    [InlineData(ModeType.Scenario, "gem_all")]
    [InlineData(ModeType.EventThemePark, "gem_all gem_park")]
    public void The_gem_view_lists_the_global_gem_packs_of_the_mode_on_the_currency_tab(ModeType mode, string listed)
    {
        Begin(mode);

        // The view filters twice: gem_elsewhere is dropped for its tab in either mode, and
        // gem_park shows only in the event.
        Assert.Equal(listed, Keys(Data.User.Shop!.ShopCurrencyGemContainer));
    }

    [Fact]
    public void A_purchase_through_a_view_is_the_saved_count()
    {
        Begin();

        // The views hand out the stored products themselves, so a purchase made through one lands
        // in the save, under the global shop or the mode's shop.
        Data.User.Shop!.ShopCurrencyGemContainer.Get("gem_all")!.OnPurchase();
        Data.User.Shop.ShopPeriodPackageContainer.Get("period")!.OnPurchase();
        var saved = JObject.Parse(Records.ToJson());

        Assert.Equal(1, (int)saved.SelectToken("globalShop.shopCurrencyGemContainer.shopDataDict.gem_all.purchaseCount")!);
        Assert.Equal(1, (int)saved.SelectToken("shopScenario.shopPeriodPackageContainer.shopDataDict.period.purchaseCount")!);
    }

    [Fact]
    public void A_new_event_starts_its_draws_packages_and_upgrades_afresh_but_keeps_its_period_packages()
    {
        Now = new DateTime(2026, 12, 1, 10, 0, 0, DateTimeKind.Utc);
        Begin(ModeType.EventThemePark);
        var shop = Data.User.Shop!;
        shop.ShopGachaContainer.Get("draw")!.OnPurchase();
        shop.ShopPackageContainer.Get("package")!.OnPurchase();
        shop.ShopCurrencyUpgradeContainer.Get("upgrade")!.OnPurchase();
        var period = shop.ShopPeriodPackageContainer.Get("period")!;
        period.SetTime();
        period.OnPurchase();

        // The shop object fetched earlier is read again below, so the reset has to renew the
        // containers inside it.
        Records.OnResetEvent();
        Play(ModeType.EventThemePark);

        var draw = shop.ShopGachaContainer.Get("draw")!;
        Assert.Equal(0, draw.purchaseCount);
        // The clock has not moved and the 4 hours have not passed, so the draw is free only
        // because its product is new.
        Assert.True(draw.IsFree);
        Assert.Equal(0, shop.ShopPackageContainer.Get("package")!.purchaseCount);
        Assert.Equal(0, shop.ShopCurrencyUpgradeContainer.Get("upgrade")!.purchaseCount);
        // The same object survives with its purchase and its start time, so a period offer cannot
        // be shown afresh by an event reset.
        Assert.Same(period, shop.ShopPeriodPackageContainer.Get("period"));
        Assert.Equal(1, period.purchaseCount);
        Assert.False(period.CanShow());
    }

    [Fact]
    public void The_saved_shop_is_its_containers_and_comes_back_from_a_save()
    {
        Begin();
        Data.User.Shop!.ShopGachaContainer.Get("draw")!.OnPurchase();
        var before = JObject.Parse(Records.ToJson());

        // The names are compared in the order they are written, so adding, renaming or moving a
        // saved member fails here. The views must not appear.
        Assert.Equal(["shopPackageContainer", "shopPeriodPackageContainer", "shopGachaContainer", "shopCurrencyUpgradeContainer"],
            ((JObject)before["shopScenario"]!).Properties().Select(member => member.Name));
        Assert.Equal(["shopPackageContainer", "shopCurrencyGemContainer"],
            ((JObject)before["globalShop"]!).Properties().Select(member => member.Name));
        // Sorted first, because for a product only the set of saved members matters.
        Assert.Equal(["accPurchaseCount", "key", "purchaseCount", "purchaseTime", "purchasedFreeAds"],
            ((JObject)before.SelectToken("shopScenario.shopGachaContainer.shopDataDict.draw")!).Properties()
            .Select(member => member.Name).Order(StringComparer.Ordinal));

        var loaded = Records.ToData(Records.ToJson())!;
        Assert.Equal(before.ToString(), JObject.Parse(loaded.ToJson()).ToString());
    }

    [Fact]
    public void Saved_products_that_the_table_lost_stay_and_a_save_without_containers_is_repaired_on_use()
    {
        var saved = JObject.Parse(Records.ToJson());
        // One product has no row any more, two entries are null although their rows exist, one
        // null entry has no row at all, and two containers are missing altogether.
        saved["shopScenario"] = JObject.Parse("""
            {"shopGachaContainer": {"shopDataDict": {"retired": {"key": "retired", "purchaseCount": 2, "accPurchaseCount": 5},
                                                     "draw": null}},
             "shopPackageContainer": {"shopDataDict": {"package": null, "lost": null}}}
            """);
        Records.SetData(Records.ToData(saved.ToString())!);

        Begin();

        var shop = Records.shopScenario!;
        // Filing builds a new product for the null draw entry and leaves the retired one with its
        // counts.
        Assert.Equal("retired draw", string.Join(' ', shop.shopGachaContainer!.shopDataDict.Keys));
        Assert.Equal(5, shop.shopGachaContainer.Get("retired")!.accPurchaseCount);
        // The listing passes over products without a table row, so the retired one stays in the
        // save but is not offered.
        Assert.Equal("draw", Keys(shop.ShopGachaContainer));
        Assert.False(shop.shopGachaContainer.Get("retired")!.IsActive());
        Assert.Equal("package", shop.shopPackageContainer!.Get("package")!.key);
        // A null entry whose key has no row cannot be rebuilt and reads as absent.
        Assert.Null(shop.shopPackageContainer.Get("lost"));
        Assert.Equal("package global_package", Keys(shop.ShopPackageContainer));
    }

    /// <summary>
    /// Joins the listed keys in their own order, so the comparisons check the order as well as the
    /// content.
    /// </summary>
    private static string Keys<T>(ShopDataContainer<T> container) where T : BaseShopData, new() =>
        string.Join(' ', container.GetShopDataDictionry().Values.Select(data => data.key));
}
