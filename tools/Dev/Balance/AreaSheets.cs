/*
 * Turns the planned areas of the tower and the park into the rows of four sheets. Build plans each
 * area once and hands the same plans to one row method per sheet. The sheets refer to one another
 * by text keys, so QuestKey and ClearKey build a bundle's key both where it is named and where it
 * is defined. Values stand in column order, and a moved value would land under another header.
 */
namespace Sugarloft.Dev;

/// <summary>Writes the planned areas as rows: the areas, their businesses, their quests and what these pay.</summary>
public static class AreaSheets
{
    private const int AreasPerSeason = 4, FirstAdvertArea = 4, FirstSkipArea = 6, CardTutorialArea = 3;

    private static readonly string[] Seasons = ["Spring", "Summer", "Winter"];

    public static IEnumerable<GeneratedSheet> Build(ContentBook book)
    {
        // Stored in an array because Plan is lazy: each sheet would otherwise create its own
        // AreaPlan objects.
        AreaPlan[] areas = [.. Plan(book, Curves.Tower), .. Plan(book, Curves.Park)];

        // A second park is named but not built: with no mode of its own, nothing leads to it.
        object[] nextPark = ["Area_Event_2_1", 1, "", ModeType.Event, "", 3, 0, 1, "RB_Event_2_Area_Clear_1", "Field_Event_1"];

        yield return new("Area", [.. areas.Select(AreaRow), nextPark]);
        yield return new("BusinessLevel", areas.SelectMany(BusinessRows));
        yield return new("QuestLevel", areas.SelectMany(QuestRows));
        yield return new("RewardBundle/1-Areas", areas.SelectMany(BundleRows));
    }

    /// <summary>
    /// Keys and amounts are parallel lists in the order of the rewards, and the last two columns
    /// hold the same amounts.
    /// </summary>
    public static object[] BundleRow(string key, PlannedReward[] rewards)
    {
        var amounts = rewards.Select(reward => reward.Amount);
        return [key, rewards.Select(reward => reward.Key), amounts, amounts];
    }

    private static IEnumerable<AreaPlan> Plan(ContentBook book, ModeCurves mode) =>
        Enumerable.Range(1, mode.AreaCount).Select(number => new AreaPlan(mode, number, new EconomyRules(book, mode)));

    private static object[] AreaRow(AreaPlan area)
    {
        var isPark = area.Mode.IsEvent;
        var slots = isPark ? 3 : Math.Min(area.Number, 3);
        var skipped = !isPark && area.Number >= FirstSkipArea ? 1 : 0;
        // Integer division gives each season four areas, then the seasons start over: areas 1 to 4
        // are Spring, 9 to 12 Winter, 13 Spring again.
        var field = isPark ? "Field_Event_1" : "Field_Scenario_" + Seasons[(area.Number - 1) / AreasPerSeason % Seasons.Length];
        var mode = area.Mode;
        return [area.Key, area.Number, mode.ModeKey, mode.ModeType, "", slots, skipped, area.Rate, ClearKey(area), field];
    }

    /// <summary>
    /// Rows count from 1 in the order of area.Businesses. A build price of zero or less becomes a
    /// plain "0" without passing through Tidy.Big.
    /// </summary>
    private static IEnumerable<object[]> BusinessRows(AreaPlan area) => area.Businesses.Select((business, i) => new object[]
    {
        $"BusinessLevel_{area.RowNumber}_{i + 1}", i + 1, area.Key, business.Key, business.Unlock,
        business.BuildPrice > 0 ? Tidy.Big(business.BuildPrice) : "0", Tidy.Big(business.LevelPrice), Tidy.Big(business.Income),
        business.Cycle, business.Bonuses,
        area.RowNumber == CardTutorialArea && business == area.Floors[0] ? 2 : 1,
        Tidy.Big(business.ManagerPrice), area.Rules.Crew(business.Key),
    });

    private static IEnumerable<object[]> QuestRows(AreaPlan area) => new QuestPlan(area).Quests().Select((quest, i) =>
    {
        // Targets counted in products or currency go through Tidy.WholeBig; other targets are
        // written as they are.
        var isAmount = quest.Goal
            is QuestGoalType.CollectBusinessProduct or QuestGoalType.GainCurrency or QuestGoalType.UseCurrency;
        var offersAdvert = area.Number >= (area.Mode.IsEvent ? 2 : FirstAdvertArea);
        return new object[]
        {
            $"QuestLevel_{area.RowNumber}_{i + 1}", i + 1, area.Key, $"Quest_{quest.Goal}",
            isAmount ? Tidy.WholeBig(quest.Target) : quest.Target, quest.Watched, QuestKey(area, i + 1),
            offersAdvert ? 2 : 1,
        };
    });

    private static IEnumerable<object[]> BundleRows(AreaPlan area)
    {
        var rewards = new RewardPlan(area);
        // Slots count from 1 as in QuestRows, so each reward key written there finds its bundle
        // here.
        return Enumerable.Range(1, new QuestPlan(area).Quests().Length)
            .Select(slot => BundleRow(QuestKey(area, slot), rewards.ForQuest(slot)))
            .Append(BundleRow(ClearKey(area), rewards.ForClearing()));
    }

    private static string QuestKey(AreaPlan area, int slot) => area.Mode.Key("RB", $"Area_Quest_{area.Number}_{slot}");

    private static string ClearKey(AreaPlan area) => area.Mode.Key("RB", $"Area_Clear_{area.Number}");
}
