/*
 * Follows single shop products through purchases, badges, locks, countdowns and a restart. Each
 * test gives its own Shop rows, calls Begin to build the record from them, and then works on the
 * products of the scenario's containers. The tables must be in place before Begin, and tests about
 * time move Now by hand, so every remaining span can be worked out exactly. Most checks read the
 * product again after OnPurchase, which is the step that moves counts, badges and cool-downs on.
 */
namespace Sugarloft.Game.Tests;

public sealed class ShopProductTests : RecordTables
{
    /// <summary>
    /// Fields shared by the package rows, without braces so that a test can add its own. Section 9
    /// files a row among the packages, while section 10 would send it to the period packages.
    /// </summary>
    private const string Package = "_modeType: 1, _globalType: 1, _tab: 1, _section: 9, _isView: true";

    public ShopProductTests()
    {
        Give("Reward", "gold: {_rewardType: 0, _targetKey: 'Currency_Gold'}, gem: {_rewardType: 0, _targetKey: 'Currency_Gem'}");
        // The least and greatest amounts are equal, so the bundle is 10 gold and 3 gems on every
        // build and the tests can name exact figures.
        Give("RewardBundle", "b: {_rewardKeyList: ['gold', 'gem'], _amountMinList: ['10', '3'], _amountMaxList: ['10', '3']}");
        // The list holds one name for each mode, scenario first: a free draw comes back after 4
        // hours there and after 2 in the event.
        Give("DefineNameList", "DNL_MODE_SHOP_FREE_GACHA_DAY_COOLTIME_HOUR: {_list: ['DV_FREE_SCENARIO', 'DV_FREE_EVENT']}");
        Give("DefineValue", "DV_FREE_SCENARIO: {_value: 4}, DV_FREE_EVENT: {_value: 2}");
    }

    /// <summary>
    /// A limit of 0 means no limit, so three purchases leave that offer open; a limit of 1 closes
    /// after one purchase, and a limit of 2 still has one left.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    public void A_purchase_limit_ends_the_offer(int limit, int purchases, bool stillOffered)
    {
        Give("Shop", $"p: {{{Package}, _purchaseCount: {limit}}}");
        Begin();
        var product = Packages.Get("p")!;

        for (var i = 0; i < purchases; i++)
            product.OnPurchase();

        Assert.Equal(stillOffered, product.CanPurchase());
        Assert.Equal(stillOffered, product.IsActive());
        Assert.Equal(purchases, product.accPurchaseCount);
        // An unknown key answers false instead of throwing.
        Assert.True(Packages.CanPurchase("p") == stillOffered && !Packages.CanPurchase("ghost"));
    }

    [Fact]
    public void A_product_is_shown_only_where_its_row_allows_and_in_the_modes_of_its_mask()
    {
        // In a string with two dollar signs, three opening braces are one literal brace followed
        // by the value of Package.
        Give("Shop", $$"""
            shown: {{{Package}}}, hidden: {{{Package.Replace("true", "false")}}},
            parkOnly: {_modeType: 2, _globalType: 0, _tab: 1, _section: 9, _isView: true}
            """);
        Begin();

        Assert.True(Packages.Get("shown")!.IsActive());
        Assert.False(Packages.Get("hidden")!.IsActive());
        // The row is filed and can be fetched, but its mask of 2 does not cover the scenario, so
        // it is not active. One active product is enough to make the whole container active.
        Assert.False(Packages.Get("parkOnly")!.IsActive());
        Assert.True(Packages.IsActive());
    }

    [Fact]
    public void A_worth_badge_lasts_its_count_of_purchases_and_multiplies_the_first_reward()
    {
        Give("Shop", $$"""
            p: {{{Package}}, _worthMark: 2, _worthCount: 3, _worthRate: 2, _rewardBundleKey: 'b'},
            lasting: {{{Package}}, _worthMark: 1, _worthCount: 0, _worthRate: 3, _rewardBundleKey: 'b'}
            """);
        Begin();
        var product = Packages.Get("p")!;
        var badges = new List<string>();

        for (var i = 0; i < 4; i++)
        {
            // The bundle is read before the purchase, so each entry shows what that purchase would
            // pay.
            var bundle = product.RewardBundleData;
            badges.Add($"{product.GetWorthMark()} {product.GetWorthCount()} {product.GetWorthRate()} {bundle.rewardList[0].Amount} {bundle.rewardList[1].Amount}");
            product.OnPurchase();
            // The product keeps the bundle it has built, so without this call the fourth round
            // would still show 20 gold.
            product.ResetRewardData();
        }

        // The rate doubles only the first reward, 10 gold to 20, and leaves the 3 gems alone.
        // After three purchases the mark and count fall to 0 and the rate to 1.
        Assert.Equal(["2 3 2 20 3", "2 2 2 20 3", "2 1 2 20 3", "0 0 1 10 3"], badges);
        var lasting = Packages.Get("lasting")!;
        // A worth count of 0 is a badge that does not run out: after ten purchases the gold is
        // still 10 × 3 = 30.
        for (var i = 0; i < 10; i++)
            lasting.OnPurchase();
        Assert.True(lasting.IsWorth());
        Assert.Equal(30, (double)lasting.RewardBundleData.GetRewardDataAmount());
    }

    [Fact]
    public void A_reward_bundle_is_kept_until_it_is_reset()
    {
        Give("Shop", $"p: {{{Package}, _worthMark: 1, _worthCount: 1, _worthRate: 2, _rewardBundleKey: 'b'}}");
        Begin();
        var product = Packages.Get("p")!;

        Assert.Equal(20, (double)product.RewardBundleData.GetRewardDataAmount());
        product.OnPurchase();
        // The purchase has used up the badge, yet the bundle built before it still says 20, so a
        // caller can hand out what was offered. Only the reset brings the plain 10.
        Assert.Equal(20, (double)product.RewardBundleData.GetRewardDataAmount());
        product.ResetRewardData();
        Assert.Equal(10, (double)product.RewardBundleData.GetRewardDataAmount());
    }

    [Fact]
    public void A_controllers_agents_open_one_after_another_in_order()
    {
        // The agents are given out of order on purpose: _order decides which one opens next, while
        // AgentShopKeys keeps the order of the rows.
        Give("Shop", $$"""
            chain: {{{Package}}, _nodeType: 1},
            third: {{{Package}}, _nodeType: 2, _controllerKey: 'chain', _order: 3, _purchaseCount: 1},
            first: {{{Package}}, _nodeType: 2, _controllerKey: 'chain', _order: 1, _purchaseCount: 1},
            second: {{{Package}}, _nodeType: 2, _controllerKey: 'chain', _order: 2, _purchaseCount: 1},
            orphan: {{{Package}}, _nodeType: 2, _controllerKey: 'gone', _order: 9}
            """);
        Begin();
        var chain = Packages.Get("chain")!;
        var locks = new List<string>();

        foreach (var step in new[] { "first", "second", "third" })
        {
            // The states are noted before the purchase, so each entry shows one open step, the
            // sold ones before it and the locked ones after it.
            locks.Add(string.Join(" ", new[] { "first", "second", "third" }.Select(Open)));
            Assert.True(chain.CanPurchase());
            Packages.Get(step)!.OnPurchase();
        }

        Assert.Equal(["first - -", "sold second -", "sold sold third"], locks);
        // The controller can be bought while an agent is left and closes with the last one.
        Assert.False(chain.CanPurchase());
        Assert.True(chain.IsController());
        Assert.Equal(["third", "first", "second"], chain.Controller!.AgentShopKeys);
        // Its controller key names no row, and an agent without a controller is not held back,
        // whatever its order.
        Assert.False(Packages.Get("orphan")!.IsLock());
        Assert.False(Packages.Get("first")!.IsController());
    }

    [Fact]
    public void A_period_package_can_be_bought_for_its_hours_from_when_it_was_first_shown()
    {
        Give("Shop", "p: {_modeType: 1, _globalType: 1, _tab: 1, _section: 10, _isView: true, _purchaseTimeHour: 24}");
        Now = new DateTime(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);
        Begin();
        var offer = Data.User.Shop!.ShopPeriodPackageContainer.Get("p")!;

        // Before SetTime the offer is waiting to be shown and cannot be bought yet. SetTime starts
        // its 24 hours at noon and ends the waiting.
        Assert.True(offer.CanShow());
        Assert.False(offer.CanPurchase());
        offer.SetTime();
        Assert.False(offer.CanShow());

        Now = new DateTime(2026, 12, 1, 20, 0, 0, DateTimeKind.Utc);
        Assert.Equal(TimeSpan.FromHours(16), offer.GetRemainTime());
        Now = new DateTime(2026, 12, 2, 0, 0, 1, DateTimeKind.Utc);
        // A change of day must not cut the offer short or start it again, because its hours run
        // from the moment it was shown.
        Records.OnNewDay();
        Now = new DateTime(2026, 12, 2, 12, 0, 0, DateTimeKind.Utc);
        // The end is inclusive: at exactly 24 hours nothing remains but the offer can still be
        // bought, and one second later it is gone.
        Assert.Equal(TimeSpan.Zero, offer.GetRemainTime());
        Assert.True(offer.CanPurchase() && offer.IsActive());

        Now = new DateTime(2026, 12, 2, 12, 0, 1, DateTimeKind.Utc);
        Assert.False(offer.CanPurchase() || offer.IsActive());
    }

    [Fact]
    public void A_free_draw_comes_back_after_its_cool_down_with_one_advert_draw_between()
    {
        Give("Shop", """
            free: {_modeType: 1, _globalType: 1, _tab: 2, _section: 3, _isView: true, _priceCurrencyKey: 'Currency_Ads'},
            paid: {_modeType: 1, _globalType: 1, _tab: 2, _section: 3, _isView: true, _priceCurrencyKey: 'Currency_Gem', _purchaseCount: 1}
            """);
        Give("DefineName", "DV_ADS_SCENARIO: {_name: 'ads_shop_gacha'}");
        Give("DefineNameList", """
            DNL_MODE_SHOP_FREE_GACHA_DAY_COOLTIME_HOUR: {_list: ['DV_FREE_SCENARIO', 'DV_FREE_EVENT']},
            DNL_MODE_LOG_RNS_ADS_SHOP_NORMAL_GACHA: {_list: ['DV_ADS_SCENARIO', 'DV_ADS_EVENT']}
            """);
        Now = new DateTime(2026, 12, 1, 10, 0, 0, DateTimeKind.Utc);
        Begin();
        var draws = Data.User.Shop!.ShopGachaContainer;
        var free = draws.Get("free")!;
        var states = new List<string>();
        // Writes down the currency, whether a draw is possible, the container's mark and the
        // advert placement. The placement is empty while the draw is free, hence the trailing
        // space in the expected texts.
        void Note() => states.Add($"{free.PriceCurrencyKey} {free.CanPurchase()} {draws.GetNoticeMarkType()} {free.GetAdsPlacement()}");

        Note();
        free.OnPurchase();
        Note();
        Assert.Equal(TimeSpan.FromHours(4), free.FreeRemainTime);
        Assert.Equal(TimeSpan.FromHours(2), free.GetFreeRemainTime(ModeType.EventThemePark));

        Now = new DateTime(2026, 12, 1, 11, 0, 0, DateTimeKind.Utc);
        // This is the advert draw. It uses up the one allowed between free draws but does not
        // restart the countdown, which still runs from 10:00 and so has 3 hours left at 11:00.
        free.OnPurchase();
        Note();
        Assert.Equal(TimeSpan.FromHours(3), free.FreeRemainTime);

        Now = new DateTime(2026, 12, 1, 14, 0, 0, DateTimeKind.Utc);
        Note();
        // The cool-down is over at exactly 14:00. Taking the free draw also gives the advert draw
        // back, as the last expected entry shows.
        free.OnPurchase();
        Note();

        Assert.Equal([
            "Currency_Free True Notice ",
            "Currency_Ads True None ads_shop_gacha",
            "Currency_Ads False None ads_shop_gacha",
            "Currency_Free True Notice ",
            "Currency_Ads True None ads_shop_gacha",
        ], states);
        Assert.Equal(3, free.accPurchaseCount);

        // A row priced in gems has no free turn: its single purchase records the time and closes
        // it.
        var paid = draws.Get("paid")!;
        paid.OnPurchase();
        Assert.Equal(Now, (DateTime)paid.purchaseTime);
        Assert.False(paid.CanPurchase() || paid.IsFree);
    }

    [Fact]
    public void Every_add_of_a_daily_card_offer_draws_a_new_manager_card_of_its_grades()
    {
        Give("ShopDailyCard", "daily: {_modeType: 1, _gradeTypes: [1, 2], _priceCurrencyKey: 'Currency_Gem'}");
        // Only r1, r2 and e1 qualify. The others each miss on one point: n1 on its grade, slave on
        // its unit type and park on its mode.
        Give("Card", """
            r1: {_modeType: 1, _unitType: 1, _gradeType: 1}, r2: {_modeType: 1, _unitType: 1, _gradeType: 1},
            e1: {_modeType: 1, _unitType: 1, _gradeType: 2}, n1: {_modeType: 1, _unitType: 1, _gradeType: 0},
            slave: {_modeType: 1, _unitType: 0, _gradeType: 1}, park: {_modeType: 2, _unitType: 1, _gradeType: 1}
            """);
        Give("Reward", """
            card_r1: {_rewardType: 1, _targetKey: 'r1'}, card_r2: {_rewardType: 1, _targetKey: 'r2'},
            card_e1: {_rewardType: 1, _targetKey: 'e1'}, card_n1: {_rewardType: 1, _targetKey: 'n1'},
            card_slave: {_rewardType: 1, _targetKey: 'slave'}, card_park: {_rewardType: 1, _targetKey: 'park'}
            """);
        Begin();
        var offers = new ShopDailyCardDataContainer();
        var drawn = new HashSet<string>();

        // The card is drawn at random, so the offer is added many times over to let every card
        // that qualifies turn up and to catch one that does not.
        for (var i = 0; i < 40; i++)
        {
            offers.AddShopData("daily");
            drawn.Add($"{offers.Get("daily")!.rewardData.key} {offers.Get("daily")!.RewardBundleData.GetRewardDataAmount()}");
        }

        Assert.Equal(["card_e1 1", "card_r1 1", "card_r2 1"], drawn.Order());
        // Adding the same key again replaces the offer, so one entry remains after forty adds.
        Assert.Single(offers.GetShopDataDictionry());
        Assert.True(offers.Get("daily")!.CanPurchase());
        Assert.Equal(15, (double)offers.Get("daily")!.GetPrice());
    }

    [Fact]
    public void Limits_badges_steps_and_countdowns_hold_across_a_restart_and_a_new_day()
    {
        Give("Shop", $$"""
            p: {{{Package}}, _purchaseCount: 2, _worthMark: 1, _worthCount: 2, _worthRate: 2, _rewardBundleKey: 'b'},
            chain: {{{Package}}, _nodeType: 1},
            first: {{{Package}}, _nodeType: 2, _controllerKey: 'chain', _order: 1, _purchaseCount: 1},
            second: {{{Package}}, _nodeType: 2, _controllerKey: 'chain', _order: 2, _purchaseCount: 1},
            offer: {_modeType: 1, _globalType: 1, _tab: 1, _section: 10, _isView: true, _purchaseTimeHour: 24},
            free: {_modeType: 1, _globalType: 1, _tab: 2, _section: 3, _isView: true, _priceCurrencyKey: 'Currency_Ads'}
            """);
        Now = new DateTime(2026, 12, 1, 22, 0, 0, DateTimeKind.Utc);
        Begin();
        Packages.Get("p")!.OnPurchase();
        Packages.Get("first")!.OnPurchase();
        Data.User.Shop!.ShopPeriodPackageContainer.Get("offer")!.SetTime();
        Data.User.Shop.ShopGachaContainer.Get("free")!.OnPurchase();
        // The first purchase took the free draw, so this one spends the advert draw that must
        // still be spent after the restart.
        Data.User.Shop.ShopGachaContainer.Get("free")!.OnPurchase();
        Records.Save();

        Now = new DateTime(2026, 12, 2, 0, 0, 1, DateTimeKind.Utc);
        // A second record reads what Save wrote. Open answers false because it found a save, and
        // the steps after it follow the order of a real start, with the new day last.
        var restarted = new UserDatas();
        Assert.False(restarted.Open());
        Data.User.Set(restarted);
        restarted.Start();
        restarted.SwitchMode(ModeType.Scenario);
        restarted.OnNewDay();

        var shop = Data.User.Shop!;
        var product = Packages.Get("p")!;
        // One of two purchases is used, so one badge is left and the gold is still 10 × 2 = 20.
        Assert.Equal((1, 1, 20d), (product.purchaseCount, product.GetWorthCount(), (double)product.RewardBundleData.GetRewardDataAmount()));
        product.OnPurchase();
        Assert.False(product.CanPurchase() || product.IsWorth());
        Assert.Equal("sold second", Open("first") + " " + Open("second"));
        // From 22:00 to one second past midnight. The offer then has 21:59:59 left and the free
        // draw 1:59:59, so time spent closed counts and the new day resets neither.
        var afterTwoHours = TimeSpan.FromHours(2) + TimeSpan.FromSeconds(1);
        Assert.Equal(TimeSpan.FromHours(24) - afterTwoHours, shop.ShopPeriodPackageContainer.Get("offer")!.GetRemainTime());
        var free = shop.ShopGachaContainer.Get("free")!;
        Assert.Equal((false, TimeSpan.FromHours(4) - afterTwoHours), (free.CanPurchase(), free.FreeRemainTime));
    }

    /// <summary>A package's key while it can be bought, a dash while it waits its turn.</summary>
    private static string Open(string key) =>
        Packages.Get(key)!.IsLock() ? "-" : Packages.Get(key)!.CanPurchase() ? key : "sold";

    /// <summary>
    /// Looked up on every use, so after a restart it reads the new record and not the old one.
    /// </summary>
    private static ShopPackageDataContainer Packages => Data.User.Shop!.ShopPackageContainer;
}
