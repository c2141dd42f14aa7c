using Xunit.Abstractions;

namespace Sugarloft.Game.Tests;

/// <summary>
/// The park's ranking score, everything its store has ever sold, stays a whole number the ranking can hold: worked out
/// from the shipped tables for a player who never sleeps, with every bonus at its top, over the longest week.
/// </summary>
public sealed class EventScoreBalanceTests(ITestOutputHelper output) : HeadlessRunTest
{
    [Fact]
    public void A_week_in_the_park_with_every_bonus_at_its_top_scores_below_the_rankings_limit()
    {
        var mode = Table.Mode.GetDictionary()!.Values.First(row => row.modeType == ModeType.EventThemePark);
        var areas = Table.Area.GetList(ModeType.EventThemePark).Where(area => area.modeGroupKey == mode.Key).ToList();
        Assert.Equal(10, areas.Count);
        var week = Table.EventDate.GetDictionary()!.Values.Where(row => row.modeKey == mode.Key)
            .Max(row => (row.endTime - row.startTime).TotalSeconds);
        var levels = Table.BusinessLevel.GetDictionary()!.Values;
        var top = areas.Max(area => area.incomeBonusRate);

        // Bonuses that every floor shares at their best: the longest booster and the income property of the event.
        var booster = Table.DefineValueList.GetData("DVL_BOOSTER_INCOME_RATE_LIST")!.list.Max();
        var property = Table.Property.GetData("Property_IncreaseIncome_Event")!.value;

        // The cones: each floor of the dearest area at the level that all the cones of the week would buy, made at its
        // best and never carried off late, a bound that is grown until it holds itself.
        var rides = levels.Where(row => row.areaGroupKey == areas[^1].Key && Table.Business.GetData(row.bussinessKey)!.businessType == BusinessType.Business).ToList();
        var growth = Define.ModeValue(ModeType.EventThemePark, "DNL_MODE_BUSINESS_PRODUCE_LEVEL_COST_COEFFICIENT");
        var lab = 1 + Table.Lab.GetDictionary()!.Values.Where(row => row.modeType == ModeType.EventThemePark
            && row.targetType == LabTargetType.Business && row.statType == LabEffectType.IncomeRate).Sum(row => row.effectValues.Max());
        double cones = 1;
        for (var pass = 0; pass < 200; pass++)
        {
            var perSecond = rides.Sum(ride =>
            {
                var level = LevelBought(cones, ride.lvCostDefault, growth);
                return Number(ride.incomeDefault) * level * FloorBonus(level) * top * CrewRate(ride) * booster * property * lab / ride.coolTimeSecond;
            });
            cones = Math.Max(cones, perSecond * week);
        }

        var store = levels.First(row => row.areaGroupKey == areas[^1].Key && Table.Business.GetData(row.bussinessKey)!.businessType == BusinessType.EventStore);
        var storeLevel = LevelBought(cones, store.lvCostDefault, Define.Value("DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_COST_COEFFICIENT"));
        var perCycle = Number(store.incomeDefault) * storeLevel * Define.Value("DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_COEFFICIENT")
            * top * CrewRate(store) * booster * property;
        var score = week / store.coolTimeSecond * perCycle;
        output.WriteLine($"week {week} s, cones at most {cones:E2}, store level {storeLevel}, {perCycle:E2} a cycle, score at most {score:E3}");

        Assert.InRange(score, 0, int.MaxValue);
    }

    private static double Number(string text) => BigNum.FromString(text);

    /// <summary>The level a player reaches who spends that much on nothing else.</summary>
    private static int LevelBought(double budget, double firstPrice, double growth)
    {
        var (level, spent, price) = (1, 0.0, firstPrice);
        while (spent + price <= budget && level < 100_000)
            (level, spent, price) = (level + 1, spent + price, price * growth);
        return level;
    }

    private static double FloorBonus(int level)
    {
        var coefficient = Define.ModeValue(ModeType.EventThemePark, "DNL_MODE_BUSINESS_LEVEL_BONUS_COEFFICIENT");
        var count = 0;
        for (var milestone = Define.Business.GetBonusLevelFromIndex(0); milestone <= level; milestone = Define.Business.GetBonusLevelFromIndex(++count))
        {
        }

        return Math.Pow(coefficient, count);
    }

    /// <summary>The floor's crew at their last level, each worn in its best costume.</summary>
    private static double CrewRate(TableBusinessLevelData floor) => Math.Max(1, floor.cardKeyList.Sum(key =>
    {
        var grade = Table.Card.GetData(key)!.gradeType;
        return Table.CardLevel.GetDictionary()!.Values.Where(row => row.gradeType == grade).Max(row => row.incomeRate);
    }));
}
