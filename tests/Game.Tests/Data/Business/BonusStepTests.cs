/*
 * Checks the bonus milestones of a business: the levels at which they fall, the income multiplier
 * they build up and the factor shown for a level. Most tests use Pudding, whose step size depends
 * on the level; the last two use the event store, which follows simpler rules. Begin must run
 * before a business is read, and AddLevel then sets the level for methods that take none.
 */
namespace Sugarloft.Game.Tests;

public sealed class BonusStepTests : SmallEconomy
{
    // Milestones fall every 10 levels up to 100, then every 25. Pudding's table gives the first factor 3 and leaves the
    // second at 0, so the mode's coefficient 2 stands in for it and for every later one.
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 3)]
    [InlineData(19, 3)]
    [InlineData(20, 6)]
    [InlineData(30, 12)]
    [InlineData(100, 1536)]
    [InlineData(124, 1536)]
    [InlineData(125, 3072)]
    public void The_level_multiplier_grows_at_each_milestone(int level, double rate)
    {
        Begin();
        Pudding.AddLevel(level);

        // The factors multiply up: 3 at level 10, 3 × 2 = 6 at 20, and 3 × 2⁹ = 1536 after the ten
        // milestones up to 100. Level 124 adds nothing, and 125 doubles it to 3072.
        Assert.Equal(new BigNum(rate), Pudding.GetCurrentLevelBonusRate());
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(10, 0)]
    [InlineData(20, 4)]
    public void The_shown_factor_is_the_tables_own_even_when_zero_and_the_plain_coefficient_beyond_it(int level, float shown)
    {
        Begin();

        // Level 9 reads the first factor, 3. Level 10 reads the second and shows its 0 as it
        // stands, unlike the multiplier, which puts the coefficient in its place.
        Assert.Equal(shown, Pudding.GetLevelBonusRateSingle(level));
    }

    [Theory]
    [InlineData(25, false, 20)]
    [InlineData(25, true, 30)]
    [InlineData(30, true, 40)]
    [InlineData(99, true, 100)]
    [InlineData(100, true, 125)]
    [InlineData(300, true, 350)]
    public void The_bonus_level_snaps_to_the_step_of_its_band(int level, bool next, int bonusLevel)
    {
        Begin();

        // Below 100 the step is 10, so 25 snaps down to 20 or up to 30. The next step lies
        // strictly above the level: 30 gives 40, and 100 gives 125 since its step is already 25.
        Assert.Equal(bonusLevel, Pudding.GetBonusLevel(level, next));
    }

    // The storage fills by the step sizes 10 and 25 themselves, not by the levels 100 and 300 at which the steps change.
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(24, 2)]
    [InlineData(25, 3)]
    public void The_storage_looks_fuller_at_the_step_sizes(int level, int step)
    {
        Begin();
        Pudding.AddLevel(level);

        Assert.Equal(step, Pudding.GetLevelStep());
    }

    [Fact]
    public void A_step_of_zero_snaps_to_zero()
    {
        // Snapping 25 by 10 drops the remainder 5; a step of 0 has no remainder to take, so it
        // returns 0 instead of dividing.
        Assert.Equal((20, 0), (BusinessData.GetFloorSnap(25, 10), BusinessData.GetFloorSnap(25, 0)));
    }

    [Fact]
    public void The_event_store_has_one_step_one_multiplier_and_no_shown_factor()
    {
        Begin(ModeType.EventThemePark);
        var store = Business.GetBusinessData(BusinessType.EventStore)!;
        store.AddLevel(6);

        // The store's step is 5, so level 6 lies between 5 and 10.
        Assert.Equal((5, 10), (store.GetCurrenBonusLevel(), store.GetNextBonusLevel()));
        Assert.Equal(new BigNum(3), store.GetCurrentLevelBonusRate());
        Assert.Equal(new BigNum(3), store.GetLevelBonusRate(1));
        Assert.Equal(0, store.GetCurrentLevelBonusRateSingle());
        // The middle factor is the level plus one, 6 + 1 = 7, and the 3 is the multiplier. The
        // cost below is 10 doubled six times for level 7.
        Assert.Equal(new BigNum(2 * 7 * 3), store.GetIncome(BonusFlags.All));
        Assert.Equal(new BigNum(10 * 64), store.GetLevelUpCost(7));
    }

    [Fact]
    public void The_event_stores_product_is_the_event_currency()
    {
        Begin(ModeType.EventThemePark);
        var store = Business.GetBusinessData(BusinessType.EventStore)!;

        // No level was added, so the amount is 2 × 1 × 3 = 6. It goes straight into the event
        // currency, because the store's Item is that same object.
        store.AddItem();

        Assert.Equal(new BigNum(2 * 3), Data.User.Currency!.GetCurrencyData("Currency_Ticket"));
        Assert.Same(Data.User.Currency.EventSpecial, store.Item);
        Assert.Equal(new BigNum(6), Business.GetProductsStoredValue());
    }
}
