/*
 * Checks what levels, buildings and managers cost and when they can be bought. The constructor
 * starts the economy, so each test begins with Pudding unbuilt and sets up levels, gold, cards or
 * research itself. GetLevelUpCost prices a single level, and GetCostInfo adds up such prices for a
 * bulk buy. The last test covers the order of the floors, on which buying depends.
 */
namespace Sugarloft.Game.Tests;

public sealed class CostTests : SmallEconomy
{
    public CostTests() => Begin();

    // The third area: a producer's unlock price grows by 2 twice, to 400 for Pudding and 1600 for Cake.
    [Theory]
    [InlineData("Pudding", 0, 400)]
    [InlineData("Cake", 0, 1600)]
    [InlineData("Pudding", 1, 20)]
    [InlineData("Pudding", 3, 45)]
    [InlineData("Pudding", 4, 67.5)]
    [InlineData("Pudding", 5, 101.3)]
    [InlineData("Truck", 1, 10)]
    [InlineData("Truck", 3, 15.7)]
    public void A_level_costs_its_base_grown_by_the_coefficient_and_rounded_up_as_shown(string business, int level, double cost)
    {
        // Level 0 asks for the unlock price and level 1 for the base. Pudding grows by 1.5 a
        // level: 20 × 1.5² = 45 at level 3, and 101.25 at level 5, which is rounded up to 101.3.
        Assert.Equal(new BigNum(cost), Business.GetBusinessData(business)!.GetLevelUpCost(level));
    }

    [Fact]
    public void Research_into_upgrade_costs_lowers_the_level_and_the_unlock_prices_of_its_kind()
    {
        var research = Lab.Get(LabTargetType.Business, LabEffectType.UpgradeCostRate)!;
        research.StartResearch();
        Run.Clock.Advance(1);
        research.AddLevel();

        // One research level takes a quarter off both prices, 400 to 300 and 20 to 15; Truck is of
        // another kind and keeps its 10.
        Assert.Equal(new BigNum(300), Pudding.GetLevelUpCost(0));
        Assert.Equal(new BigNum(15), Pudding.GetLevelUpCost(1));
        Assert.Equal(new BigNum(10), Business.GetBusinessData("Truck")!.GetLevelUpCost(1));
    }

    [Theory]
    [InlineData(false, 1e9, 20, 2)]
    [InlineData(true, 0, 20, 2)]
    [InlineData(true, 500, 20 + 30 + 45 + 67.5 + 101.3 + 151.9, 7)]
    [InlineData(true, 1498, 20 + 30 + 45 + 67.5 + 101.3 + 151.9 + 227.9 + 341.8 + 512.6, 10)]
    [InlineData(true, 1e9, 1498, 10)]
    public void A_bulk_buy_runs_to_the_next_bonus_level_while_the_balance_lasts(bool levelUpMode, double balance, double cost,
        int target)
    {
        Pudding.AddLevel(1);
        Data.User.Environment!.IsMaxLevelUp = levelUpMode;

        // From level 1, six levels cost 415.7; a seventh at 227.9 would pass 500, so the target is
        // 7. A balance of exactly 1498 still pays for all nine levels up to 10, and a larger one
        // stops there too. A balance of 0 still quotes one level, and with the mode off it is one
        // level whatever the balance.
        var info = Pudding.GetCostInfo(new BigNum(balance));

        Assert.Equal((new BigNum(cost), target, target - 1), (info.cost, info.targetLevel, info.addLevel));
    }

    [Fact]
    public void Building_is_a_single_level_even_in_level_up_mode()
    {
        Data.User.Environment!.IsMaxLevelUp = true;

        // Pudding is at level 0, so the offer is the unlock alone and does not run on to level 10.
        var info = Pudding.GetCostInfo(new BigNum(1e9));

        Assert.Equal((new BigNum(400), 1, 1), (info.cost, info.targetLevel, info.addLevel));
    }

    [Fact]
    public void A_manager_needs_its_card_at_the_asked_level_and_its_price_in_gold()
    {
        Pudding.AddLevel(1);
        var gold = Data.User.Currency!.Soft;
        gold.Set(new BigNum(112.5));

        Assert.Equal(new BigNum(112.5), Pudding.GetEmploymentCost());
        Assert.False(Pudding.IsEmploymentable);

        Own("Card_Pudding", 1);
        // The card is owned but at level 1, and the manager asks for level 2; the gold already
        // matches the price exactly.
        Assert.False(Pudding.IsEmploymentable);

        Cards.GetCardData("Card_Pudding")!.Level = 2;
        Assert.True(Pudding.IsEmploymentable);

        gold.Set(new BigNum(112));
        Assert.False(Pudding.IsEmploymentable);
    }

    [Fact]
    public void Only_a_producer_above_a_built_floor_can_be_bought()
    {
        Assert.True(Pudding.CanPurchase());
        // Cake waits for Pudding below it, Truck is no producer, and an unknown key gives false
        // instead of throwing.
        Assert.False(Business.CanPurchase("Cake"));
        Assert.False(Business.CanPurchase("Truck"));
        Assert.False(Business.CanPurchase("Nowhere"));

        Pudding.AddLevel(1);

        Assert.False(Pudding.CanPurchase());
        Assert.True(Business.CanPurchase("Cake"));
        Assert.Same(Pudding, Business.GetTopExistBusinessData());
        Assert.Same(Business.GetBusinessData("Cake"), Business.GetTopEmptyBusinessData());
        Assert.Same(Business.GetBusinessData("Depot"), Business.GetPrevBusinessData("Pudding"));
        // Cake stands above Pudding but is not built, and the result here is null.
        Assert.Null(Business.GetNextBusinessData("Pudding"));
        // The floors run Truck, Depot, Pudding, Cake, so the signed difference is -3 and the range
        // is its size, 3.
        Assert.Equal((-3, 3), (Business.GetBusinessDiff("Truck", "Cake"), Business.GetBusinessRange("Truck", "Cake")));
    }
}
