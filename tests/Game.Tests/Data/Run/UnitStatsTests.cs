/*
 * Pins down the arithmetic of unit stats, from base values and keyed bonuses to the snapshot and
 * the starting state of a new unit. The stat tests build an AbilityData or Ability by hand and
 * need no tables, while the unit test opens a HeadlessRun because a unit reads its pace from the
 * define table. The order of calls matters throughout: a bonus is kept only once its stat has a
 * base value.
 */
namespace Sugarloft.Game.Tests;

public sealed class UnitStatsTests
{
    private const StatType Speed = StatType.MoveSpeed;

    [Fact]
    public void A_stat_is_its_base_value_raised_by_every_bonus()
    {
        var stats = new AbilityData();
        stats.SetStat(Speed, 2);
        stats.AddStatBonusRate(Speed, "Card", 0.5f);
        stats.AddStatBonusRate(Speed, "Lab", 0.1f);

        // Bonuses under different keys multiply: 2 × 1.5 × 1.1 = 3.3, where adding the rates first
        // would give 3.2.
        Assert.Equal(3.3f, stats.GetStat(Speed), 5);
        Assert.Equal(1.65f, stats.GetStatBonusRate(Speed), 5);
        // An unknown key reads as 0, while the rate over all keys is a factor that starts from 1.
        Assert.Equal((0.5f, 0f), (stats.GetStatBonusRate(Speed, "Card"), stats.GetStatBonusRate(Speed, "Shop")));
    }

    [Theory]
    [InlineData(null, 0.2f, 0.2f)]
    [InlineData(0.5f, 0.2f, 0.8f)]
    [InlineData(-0.1f, 0.2f, 0.2f)]
    [InlineData(0f, 0.2f, 0.2f)]
    public void A_compounding_bonus_multiplies_with_one_above_zero_and_replaces_any_other(float? before, float added, float after)
    {
        // With 0.5 in place, adding 0.2 gives 1.5 × 1.2 − 1 = 0.8. A missing, zero or negative
        // bonus is simply replaced by 0.2; compounding the −0.1 would have given 0.08.
        var stats = new AbilityData();
        stats.SetStat(Speed, 1);
        if (before is { } bonus)
            stats.SetStatBonusRate(Speed, "Booster", bonus);

        stats.AddPowStatBonusRate(Speed, "Booster", added);
        Assert.Equal(after, stats.GetStatBonusRate(Speed, "Booster"), 5);
    }

    [Fact]
    public void Without_a_base_value_a_stat_is_zero_and_keeps_no_bonus()
    {
        var stats = new AbilityData();
        // Both bonuses arrive before the base value and are dropped, so the factor stays 1.
        stats.AddStatBonusRate(Speed, "Card", 0.5f);
        stats.SetStatBonusRate(Speed, "Lab", 0.5f);
        Assert.Equal((0f, 1f), (stats.GetStat(Speed), stats.GetStatBonusRate(Speed)));
        Assert.False(stats.IsStatBonusRate("Card"));

        stats.SetStat(Speed, 4);
        // Nothing was kept for the card, so this stores −0.25 and the stat reads 4 × 0.75 = 3.
        // IsStatBonusRate counts only a rate above zero, which is why adding 0.5, for 0.25 in all,
        // turns it true.
        stats.SubStatBonusRate(Speed, "Card", 0.25f);
        Assert.Equal((3f, false), (stats.GetStat(Speed), stats.IsStatBonusRate("Card")));
        stats.AddStatBonusRate(Speed, "Card", 0.5f);
        Assert.True(stats.IsStatBonusRate("Card"));
    }

    [Fact]
    public void A_snapshot_keeps_the_base_values_and_a_reset_or_disposal_empties_them()
    {
        var stats = new AbilityData();
        stats.SetStat(Speed, 2);
        stats.AddStatBonusRate(Speed, "Card", 1);
        // The live stat is 4 at this point, 2 doubled by the card, but the snapshot takes the base
        // value 2 without the bonus and outlives the reset.
        var snapshot = stats.ToStream();

        stats.Reset();
        Assert.Equal((2f, 0), (snapshot.GetStat(Speed), stats.GetStatCount()));
        Assert.Equal(0, stats.GetStatBonusRate(Speed, "Card"));
        Assert.Equal(0, new sAbilityData(null).GetStat(Speed));

        stats.Dispose();
        // The second call checks that disposing twice does no harm.
        stats.Dispose();
        Assert.Equal((0f, 0, null), (stats.GetStat(Speed), stats.GetStatCount(), stats.ability));
    }

    [Fact]
    public void Base_stats_are_only_lowered_when_present()
    {
        var ability = new Ability();
        // Lowering an absent stat must not create an entry with a negative value.
        ability.SubStat(Speed, 1);
        Assert.False(ability.IsStat(Speed));

        ability.AddStat(Speed, 1.5f);
        ability.AddStat(Speed, 1);
        ability.SubStat(Speed, 0.5f);
        Assert.Equal((2f, 1), (ability.GetStat(Speed), ability.GetStatCount()));
    }

    [Fact]
    public void A_new_unit_takes_its_pace_from_the_defines_and_carries_nothing_before_a_mode_exists()
    {
        using var run = new HeadlessRun();
        var unit = new UnitData("Unit_Cat_1", "Business_Caramelpudding");
        var other = new UnitData("Unit_Cat_1", "Business_Caramelpudding");

        Assert.Equal(Table.DefineValue.GetValue(TableKeys.DV_GAME_PRODUCT_INOUT_DURATION), unit.WorkDuration);
        Assert.Equal(Table.DefineValue.GetValue(TableKeys.DV_GAME_ELEVATOR_MOVE_DURATION), unit.ability.GetStat(Speed));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", unit.guid);
        Assert.NotEqual(unit.guid, other.guid);
        // The unit has nothing to carry until Data.Initialize has run; a unit made after that call
        // starts with gold.
        Assert.Null(unit.status.item);

        Data.Initialize();
        Assert.Equal("Currency_Gold", new UnitData("Unit_Cat_1", "Business_Caramelpudding").status.item?.key);
    }

    [Fact]
    public void Enum_keys_are_equal_by_their_numbers()
    {
        var compare = new EnumCompare<ModeType>();
        // Casting a bare number shows that the comparer goes by the value beneath the enum: −2 is
        // Event and 1 is Scenario.
        Assert.True(compare.Equals(ModeType.Event, (ModeType)(-2)));
        Assert.False(compare.Equals(ModeType.Event, ModeType.All));
        Assert.Equal(compare.GetHashCode((ModeType)1), compare.GetHashCode(ModeType.Scenario));
    }
}
