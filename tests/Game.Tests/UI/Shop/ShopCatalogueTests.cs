namespace Sugarloft.Game.Tests.UI.Shop;

/// <summary>
/// Every product the tower sells, bought by taps from its shop tile or from the popup that sells it, grants what it shows
/// once and counts once.
/// </summary>
public sealed class ShopCatalogueTests
{
    private static readonly string[] Keys =
    [
        "Shop_Gem_All_1", "Shop_Gem_All_2", "Shop_Gem_All_3", "Shop_Gem_All_4", "Shop_Gem_All_5", "Shop_Gem_All_6",
        "Shop_UpgradeCurrency_Scenario_1", "Shop_UpgradeCurrency_Scenario_2", "Shop_UpgradeCurrency_Scenario_3",
        "Shop_Gacha_Scenario_1", "Shop_Gacha_Scenario_2", "Shop_Gacha_Scenario_3",
        "Shop_Package_Scenario_Starter", "Shop_Package_Scenario_LevelUp", "Shop_Package_Scenario_IncreaseIncome",
        "Shop_Package_Scenario_IncreaseOfflineTime",
        TableKeys.Shop_Package_All_AdSkip_1, TableKeys.Shop_Package_All_AdSkip_2, TableKeys.Shop_Package_All_AdSkip_3,
        "Shop_Package_Scenario_Period_1", "Shop_Package_Scenario_Period_2", "Shop_Package_Scenario_Period_3",
        "Shop_Package_Scenario_Period_4", "Shop_Package_Scenario_Period_5", "Shop_Package_Scenario_Period_6",
        "Shop_Package_Scenario_Period_7", "Shop_Package_Scenario_Period_8", "Shop_Package_Scenario_Period_9",
        TableKeys.Shop_Package_Scenario_Attendance, TableKeys.Shop_Package_Scenario_PiggyBank,
    ];

    /// <summary>The packages that their own popups sell rather than the shop, with the popup and its buy button.</summary>
    private static readonly Dictionary<string, (string Popup, string Button)> SoldByPopup = new()
    {
        [TableKeys.Shop_Package_Scenario_Attendance] = (EventName.Popup.UIAttendancePopupState, "BuyPremium"),
        [TableKeys.Shop_Package_Scenario_PiggyBank] = (EventName.Popup.UIPiggyBankPopupState, "Buy"),
    };

    /// <summary>Enough gems in the piggy bank to open it.</summary>
    private const int PiggyGems = 500;

    public static TheoryData<string> Products => new(Keys);

    [Fact]
    public void The_list_above_holds_every_product_that_the_tower_sells()
    {
        using var player = InShop.Start(before: () =>
        {
            foreach (var period in InShop.Shop.ShopPeriodPackageContainer.shopDataDict.Values)
                period.SetTime();
        });
        var sold = Table.Shop.Dictionary!.Values
            .Where(row => Util.HasBit(row.modeType, ModeType.Scenario) && InShop.Shop.ShopPackageContainer.Get(row.Key) is not null
                || row.isView && Util.HasBit(row.modeType, ModeType.Scenario))
            .Select(row => row.Key).ToHashSet();
        var chains = sold.Where(key => Table.Shop.GetData(key)!.nodeType == ShopNodeType.Controller).ToList();

        // A chain costs nothing itself: its steps are what is bought. The event pass is sold only in the event.
        sold.ExceptWith(chains);
        sold.Remove(TableKeys.Shop_Package_All_EventPass);
        Assert.Equal(string.Join(" ", sold.Order(StringComparer.Ordinal)), string.Join(" ", Keys.Order(StringComparer.Ordinal)));
        Assert.Single(chains);
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_bought_from_its_tile_grants_its_bundle_once(string key)
    {
        using var player = InShop.Start(before: () => OpenWindow(key));
        var product = Product(key);
        var row = product.TableShopData!;
        var rewards = key == TableKeys.Shop_Package_Scenario_PiggyBank
            ? [RewardData.Create(TableKeys.Reward_Gem, PiggyGems)]
            : product.RewardBundleData.rewardList.ToList();
        var before = Snapshot(rewards);

        Buy(player, product);
        player.Wait(3);

        Assert.Equal(1, product.accPurchaseCount);
        for (var i = 0; i < rewards.Count; i++)
        {
            var reward = rewards[i];
            var paid = row.priceCurrencyKey == reward.TargetKey ? row.priceCurrencyValue : new BigNum(0);
            Assert.True(Granted(reward, before[i], paid, rewards.Exists(each => each.RewardType == RewardType.Gacha)), $"{key}: {reward} was not granted as shown");
        }

        // Nothing more arrives later: the grant happened once.
        var after = Snapshot(rewards);
        player.Wait(3);
        Assert.Equal(after, Snapshot(rewards));
    }

    /// <summary>
    /// Taps the tile's price, then the popup's button if it has one, then the store sheet's Buy for a store price. A step of a
    /// chain is bought from the chain's popup.
    /// </summary>
    internal static void Buy(Player player, ShopData product)
    {
        if (SoldByPopup.TryGetValue(product.key, out var seller))
        {
            UIStateManager.Send(seller.Popup);
            player.Wait(0.6);
            player.Tap(seller.Button).Wait(0.4);
        }
        else if (product.TableShopData is { nodeType: ShopNodeType.Agent } step)
        {
            var chain = InShop.Shop.ShopPackageContainer.Get(step.controllerKey)!;
            player.Show(chain).Tap(PriceOf(InShop.Page.List.ActiveCells, chain)).Wait(0.6);
            var steps = Scenes.FindActive<UIShopControllerPurchasePopupView>()!.list.ActiveCells;
            player.Tap(PriceOf(steps, product)).Wait(0.4);
        }
        else
        {
            player.Show(product).Tap(PriceOf(InShop.Page.List.ActiveCells, product)).Wait(0.6);
            var button = product switch
            {
                ShopGachaData => "Draw",
                ShopPackageData => "BuyPackage",
                _ when product.TableShopData!.section == ShopSection.CurrencyUpgrade => "Purchase",
                _ => null,
            };
            if (button is not null)
                player.Tap(button).Wait(0.4);
        }

        if (product.TableShopData!.priceCurrencyKey == TableKeys.Currency_IAP)
            player.WaitFor("StoreSheet").Tap("Buy").Wait(0.6);
    }

    /// <summary>The price button on the product's tile among the cells shown.</summary>
    internal static SceneObject PriceOf(IEnumerable<ListCell> cells, BaseShopData product) =>
        cells.OfType<UIBaseShopContentFrame>().SelectMany(frame => frame.UIShopElements)
            .OfType<UIShopElement>().First(element => element.BaseShopData == product && element.SceneObject.IsActiveInTree)
            .uiPrice!.SceneObject.Parent!;

    internal static ShopData Product(string key) =>
        (ShopData?)InShop.Shop.ShopPackageContainer.Get(key) ?? (ShopData?)InShop.Shop.ShopPeriodPackageContainer.Get(key)
        ?? (ShopData?)InShop.Shop.ShopGachaContainer.Get(key) ?? InShop.Shop.ShopCurrencyUpgradeContainer.Get(key)
        ?? InShop.Shop.ShopCurrencyGemContainer.Get(key) ?? throw new InvalidOperationException($"{key} is not on sale");

    /// <summary>
    /// A time-limited package is on sale once the area has offered it, which opens its window; a later step of a chain once
    /// the steps before it are bought; the piggy bank once it holds its minimum.
    /// </summary>
    private static void OpenWindow(string key)
    {
        InShop.Shop.ShopPeriodPackageContainer.Get(key)?.SetTime();
        if (Table.Shop.GetData(key) is { nodeType: ShopNodeType.Agent } step)
        {
            foreach (var earlier in Table.Shop.GetAgentList(step.controllerKey).Where(row => row.order < step.order).ToList())
                InShop.Shop.ShopPackageContainer.Get(earlier.Key)!.OnPurchase();
        }

        if (key == TableKeys.Shop_Package_Scenario_PiggyBank)
            Data.User.Environment!.PiggyBank.gem = PiggyGems;
    }

    private static List<string> Snapshot(List<RewardData> rewards) => rewards.ConvertAll(reward => reward.RewardType switch
    {
        RewardType.Currency => InShop.Balance(reward.TargetKey!).ToStringFull(),
        RewardType.Property => Data.User.Property!.IsProperty(reward.TargetKey!).ToString(),
        _ => CardCopies().ToString(System.Globalization.CultureInfo.InvariantCulture),
    });

    /// <summary>A box in the bundle may add more of a currency, so then the currency must have risen by at least its amount.</summary>
    private static bool Granted(RewardData reward, string before, BigNum paid, bool withBox) => reward.RewardType switch
    {
        RewardType.Currency when withBox => InShop.Balance(reward.TargetKey!) >= BigNum.FromString(before) + reward.Amount - paid,
        RewardType.Currency => InShop.Balance(reward.TargetKey!) == BigNum.FromString(before) + reward.Amount - paid,
        RewardType.Property => Data.User.Property!.IsProperty(reward.TargetKey!),
        _ => CardCopies() > int.Parse(before, System.Globalization.CultureInfo.InvariantCulture),
    };

    private static int CardCopies() => Data.User.Card!.CardDic.Values.Sum(card => card.Count);
}
