/*
 * Checks how a business's income is built from its level and its bonus factors, and how production
 * rates add such incomes up. The constructor begins a scenario on small tables, and each test then
 * changes levels, cards, properties or research in the shared user records before it reads the
 * income back. Expected amounts are written as products of the factors, so a wrong total can be
 * traced to one of them.
 */
namespace Sugarloft.Game.Tests;

public sealed class IncomeTests : SmallEconomy
{
    public IncomeTests() => Begin();

    // Pudding at level 12: 5 × 12 = 60 before any factor; its bonus level 10 has the table's factor 3.
    [Theory]
    [InlineData(BonusFlags.None, 60)]
    [InlineData(BonusFlags.Area, 90)]
    [InlineData(BonusFlags.BusinessLevel, 180)]
    [InlineData(BonusFlags.Card, 120)]
    [InlineData(BonusFlags.Booster, 120)]
    [InlineData(BonusFlags.Property, 120)]
    [InlineData(BonusFlags.SpecificProperty, 60)]
    [InlineData(BonusFlags.Lab, 90)]
    [InlineData(BonusFlags.Estimate, 60 * 3 * 1.5 * 2 * 2 * 1.5)]
    [InlineData(BonusFlags.All, 60 * 3 * 1.5 * 2 * 2 * 2 * 1.5)]
    public void Each_bonus_flag_brings_in_its_own_factor(BonusFlags flags, double income)
    {
        // The bonus sources are all in place for each row, so the flags alone decide which factors
        // show. Estimate comes to 1620 and All to 3240, so an estimate leaves out one of the
        // factors of 2.
        Pudding.AddLevel(12);
        Own("Card_Pudding", 2);
        Own("Card_Chef", 1);
        Data.User.Environment!.Booster.AddBooster();
        Data.User.Property!.AddProperty("Property_IncreaseIncome_Scenario");
        CollectResearch("Lab_S_Income");

        Assert.Equal(new BigNum(income), Pudding.GetIncome(flags));
    }

    [Fact]
    public void Without_cards_boosters_properties_or_research_only_the_area_and_the_level_count()
    {
        Pudding.AddLevel(12);

        Assert.Equal(new BigNum(60 * 3 * 1.5), Pudding.GetIncome(BonusFlags.All));
    }

    [Fact]
    public void An_unbuilt_business_earns_nothing()
    {
        Assert.Equal(new BigNum(0), Pudding.GetIncome(BonusFlags.All));
    }

    [Fact]
    public void The_card_rate_sums_the_listed_cards_and_their_released_costumes_and_is_never_below_one()
    {
        Pudding.AddLevel(1);
        Assert.Equal(new BigNum(5), Pudding.GetIncome(BonusFlags.Card));

        // The helper's 0.5 is the whole sum here and is lifted to 1, so income stays at 5; it
        // neither halves the income to 2.5 nor adds to a base of 1 for 7.5.
        Own("Card_Helper", 1);
        Assert.Equal(new BigNum(5), Pudding.GetIncome(BonusFlags.Card));

        Own("Card_Pudding", 2);
        Own("Card_Chef", 1);
        Own("Card_Clown", 2);

        // 1.5 for the card, 0.5 for its released costume, none for the unreleased one, 0.5 for the helper.
        Assert.Equal(new BigNum(5 * 2.5), Pudding.GetIncome(BonusFlags.Card));
    }

    [Theory]
    [InlineData("Truck", "Property_TransportIncome_Scenario", 2)]
    [InlineData("Depot", "Property_DepositoryIncome_Scenario", 3)]
    [InlineData("Pudding", "Property_TransportIncome_Scenario", 1)]
    public void A_specific_income_property_raises_only_its_own_kind_of_business(string business, string property, double rate)
    {
        var data = Business.GetBusinessData(business)!;
        // An unbuilt business earns 0, and 0 times any rate is still 0, so without a level the
        // comparison below would prove nothing.
        if (!data.IsExists)
            data.AddLevel(1);
        Data.User.Property!.AddProperty(property);

        Assert.Equal(data.GetIncome(BonusFlags.None) * new BigNum(rate), data.GetIncome(BonusFlags.SpecificProperty));
        Assert.Equal(business != "Pudding", data.IsPropertyBusiness());
    }

    [Fact]
    public void A_level_bought_mid_cycle_pays_at_that_cycles_end()
    {
        Pudding.AddLevel(1);
        Pudding.StartWork();
        Run.Wait(5);
        // The second level arrives five seconds into a ten-second cycle. AddItem pays by the level
        // held at payout, so the whole cycle earns 5 × 2 × 1.5 = 15.
        Pudding.AddLevel(1);
        Run.WaitUntil(() => Pudding.IsCoolTimePass);
        Pudding.AddItem();

        Assert.Equal(new BigNum(5 * 2 * 1.5), Pudding.Item);
    }

    [Fact]
    public void Production_per_second_counts_the_built_producers_at_their_table_cycles()
    {
        Assert.Equal(new BigNum(0), Business.GetProductPerSecond(BonusFlags.Estimate, 0));
        // Pudding is not built yet, but a last argument of 1 still counts it as if at level one: 5
        // × 1.5 over ten seconds is 0.75. Cake, also unbuilt, adds nothing until it gets a level.
        Assert.Equal(new BigNum(5 * 1.5 / 10), Business.GetProductPerSecond(BonusFlags.Estimate, 1));

        Pudding.AddLevel(2);
        Business.GetBusinessData("Cake")!.AddLevel(1);

        Assert.Equal(new BigNum(10 * 1.5 / 10 + 40 * 1.5 / 4), Business.GetProductPerSecond(BonusFlags.Estimate, 1));
        Assert.Equal(new BigNum(3600 * (1.5 + 15)), Business.GetProductPerHour(0, BonusFlags.Estimate, 1));
    }

    private void CollectResearch(string key)
    {
        var research = Lab.LabList.Find(data => data.key == key)!;
        research.StartResearch();
        // The extra second puts the clock past the end of the research before AddLevel collects
        // it.
        Run.Clock.Advance(research.GetTime(0).TotalSeconds + 1);
        research.AddLevel();
    }
}
