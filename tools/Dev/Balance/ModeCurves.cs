namespace Sugarloft.Dev;

/// <summary>How one mode grows from area to area, and how its rows are named.</summary>
public sealed class ModeCurves
{
    public required string ModeKey { get; init; }

    public required int AreaCount { get; init; }

    public required int MaxFloors { get; init; }

    /// <summary>The producing businesses and the area in which each first appears.</summary>
    public required (string Name, int FirstArea)[] Floors { get; init; }

    /// <summary>The quests of each area; the last count holds for all later areas.</summary>
    public required int[] QuestCounts { get; init; }

    /// <summary>
    /// How much more a floor makes each second than the one below it, at the same level. Each step widens the span of prices
    /// that an area climbs through, so a tall tower with a big step takes longer.
    /// </summary>
    public required Curve FloorIncomeStep { get; init; }

    /// <summary>Multiplies incomes and prices alike: it sets the size of the numbers, not the pace.</summary>
    public required Curve IncomeRate { get; init; }

    /// <summary>How many times longer than the first floor the top floor takes to earn back a level.</summary>
    public required Curve Dearness { get; init; }

    /// <summary>The level of the top floor that the last quest asks for.</summary>
    public required Curve GoalLevel { get; init; }

    public required Curve QuestFish { get; init; }

    public required Curve Gems { get; init; }

    public bool IsEvent => ModeKey.Contains("Event");

    public ModeType ModeType => IsEvent ? ModeType.EventThemePark : ModeType.Scenario;

    /// <summary>The key of this mode's twin of a row: ("Currency", "Gold") is "Currency_Event_1_Gold" in the park.</summary>
    public string Key(string table, string name) => IsEvent ? $"{table}_Event_1_{name}" : $"{table}_{name}";

    /// <summary>A new dessert takes the top floor; in between, the known ones take turns.</summary>
    public string[] FloorsOf(int area)
    {
        var known = Floors.Where(floor => floor.FirstArea <= area).ToArray();
        var count = Math.Min(known.Length, MaxFloors);
        var top = known.Length == count || known[^1].FirstArea == area ? known.Length - 1 : area * 7 % known.Length;
        var places = Enumerable.Range(top + known.Length - count + 1, count);
        return [.. places.Select(i => Key("Business", known[i % known.Length].Name))];
    }
}
