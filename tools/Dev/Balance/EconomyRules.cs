namespace Sugarloft.Dev;

/// <summary>The hand-written values that the generated prices must fit: growth per level, milestones and trip times.</summary>
public sealed class EconomyRules(ContentBook book, ModeCurves mode)
{
    public double FloorGrowth => ModeValue("PRODUCE_LEVEL_COST_COEFFICIENT");

    public double CarrierGrowth => ModeValue("LOGISTICS_LEVEL_COST_COEFFICIENT");

    public double TruckTrip => 2 * book.Define("DV_GAME_TRUCK_MOVE_DURATION") + 2 * Loading;

    private double Loading => book.Define("DV_GAME_PRODUCT_INOUT_DURATION");

    public double ElevatorTrip(int floors) => Loading + floors * (Loading + 2 * book.Define("DV_GAME_ELEVATOR_MOVE_DURATION"));

    /// <summary>The levels that multiply income, without end.</summary>
    public IEnumerable<int> Milestones()
    {
        for (var level = 0; ;)
        {
            var band = level < ModeValue("LEVEL_BONUS_LESS_CONDITION_1") ? 1
                : level < ModeValue("LEVEL_BONUS_LESS_CONDITION_2") ? 2 : 3;
            level += Math.Max(1, (int)ModeValue($"LEVEL_BONUS_UNIT_{band}"));
            yield return level;
        }
    }

    public double FloorBonus(int level) =>
        Math.Pow(ModeValue("LEVEL_BONUS_COEFFICIENT"), Milestones().TakeWhile(milestone => milestone <= level).Count());

    /// <summary>A business's cards in the order of their places: manager, worker, helpers.</summary>
    public string[] Crew(string businessKey) =>
    [
        .. book["Card"].Where(card => card["businessKey"] == businessKey)
            .OrderBy(card => card["gradeType"] != nameof(CardGradeType.Rare))
            .Select(card => card.Key),
    ];

    /// <summary>The looks a card can wear, as the card sheet lists them.</summary>
    public string[] Costumes(string cardKey) => book.Row("Card", cardKey).List("costumeCardKeys");

    private double ModeValue(string name) =>
        book.Define(book.Row("DefineNameList", "DNL_MODE_BUSINESS_" + name).List("list")[mode.IsEvent ? 1 : 0]);
}
