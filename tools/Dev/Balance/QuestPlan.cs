using static Sugarloft.Game.QuestGoalType;

namespace Sugarloft.Dev;

public sealed record PlannedQuest(QuestGoalType Goal, double Target, string Watched = "");

/// <summary>The quests of an area, in the order in which a player who follows its plan meets them.</summary>
public sealed class QuestPlan(AreaPlan area)
{
    private PlannedBusiness First => area.Floors[0];

    private PlannedBusiness Middle => area.Floors[area.Floors.Length / 2];

    private PlannedBusiness Top => area.Floors[^1];

    private string Gold => area.Mode.Key("Currency", "Gold");

    private bool IsEven => area.Number % 2 == 0;

    public PlannedQuest[] Quests() => (area.Mode.IsEvent, area.Number) switch
    {
        (true, _) => ParkQuests(),

        // The tutorials lead through these three: two deliveries, then levels and managers, then a card upgrade. Once its
        // guide is done the first area asks for a few more rounds by hand, before any level can be bought.
        (_, 1) =>
        [
            new(GainCurrency, 2 * Curves.FirstIncome, Gold),
            new(GainCurrency, Curves.FirstAreaRounds * Curves.FirstIncome, Gold),
        ],
        (_, 2) => [Level(First, 10), new(AutomateAnyBusinessCount, 3), CarrierLevel(area.Transport, area.GoalPrice), Goal()],
        (_, 3) =>
        [
            Automate(First), Level(First, 20), Unlock(Top), new(AutomateAnyBusinessCount, 4),
            CarrierLevel(area.Depository, area.GoalPrice), Goal(),
        ],
        _ => TowerQuests(area.Mode.QuestCounts[Math.Min(area.Number, area.Mode.QuestCounts.Length) - 1]),
    };

    private PlannedQuest[] TowerQuests(int count)
    {
        // Each quest with the least number of quests that an area must have to hold it.
        (int From, PlannedQuest Quest)[] ladder =
        [
            (8, Level(First, 20)),
            (8, Unlock(area.Floors[1])),
            (8, new(AutomateAnyBusinessCount, 4)),
            (10, Collect(Middle)),
            (12, Level(Middle, 30)),
            (8, CarrierLevel(area.Depository, Middle.PriceAt(50))),
            (12, IsEven ? new(GainAnyManager, 4) : new(LevelUpAnyManager, 1)),
            (8, Unlock(Top)),
            (8, Automate(Top)),
            (10, new(IsEven ? UseCurrency : GainCurrency, area.GoalPrice * 3, Gold)),
            (8, IsEven ? CarrierLevel(area.Transport, area.GoalPrice) : TotalLevels()),
            (8, Goal()),
        ];
        return [.. ladder.Where(rung => rung.From <= count).Select(rung => rung.Quest)];
    }

    // A park starts without managers. Its first quests need none, and their rewards bring them.
    private PlannedQuest[] ParkQuests() =>
    [
        Level(First, 5),
        CarrierLevel(area.Depository, First.PriceAt(15)),
        new(CollectBusinessProduct, 3 * area.Number * area.Rate, area.Store!.Key),
        Unlock(area.Floors[1]),
        new(AutomateAnyBusinessCount, 4),
        Collect(Middle),
        area.Floors.Length > 2 ? Unlock(Top) : Level(First, 40),
        Automate(Top),
        IsEven ? CarrierLevel(area.Transport, area.GoalPrice) : new(UseCurrency, area.GoalPrice * 10, Gold),
        Goal(),
    ];

    private PlannedQuest Goal() => Level(Top, area.GoalLevel);

    private PlannedQuest Collect(PlannedBusiness floor) =>
        new(CollectBusinessProduct, 10 * area.CycleIncome(floor, 20), floor.Key);

    private PlannedQuest CarrierLevel(PlannedBusiness carrier, double price) => Level(carrier, carrier.LevelAt(price) / 10 * 10);

    // A target of 1,000 or more is shown and rounded by its unit, so a tall tower asks for the elevator instead.
    private PlannedQuest TotalLevels() =>
        area.Businesses.Sum(business => business.LevelAt(area.GoalPrice / 8)) / 10 * 10 is < 1000 and var total
            ? new(LevelUpAnyBusiness, total)
            : CarrierLevel(area.Depository, area.GoalPrice);

    private static PlannedQuest Level(PlannedBusiness business, int level) => new(LevelUpBusiness, level, business.Key);

    private static PlannedQuest Unlock(PlannedBusiness business) => new(UnlockBusiness, 1, business.Key);

    private static PlannedQuest Automate(PlannedBusiness business) => new(AutomateBusiness, 1, business.Key);
}
