namespace Sugarloft.Dev;

/// <summary>Every knob of the generated sheets. docs/content.md says what each one does to the game.</summary>
public static class Curves
{
    /// <summary>What the first floor makes in its first cycle, before the area's rate.</summary>
    public const double FirstIncome = 5;

    /// <summary>The deliveries by hand that the first area's last quest asks for, after the guide's two.</summary>
    public const int FirstAreaRounds = 6;

    /// <summary>Below 1, the middle floors take on more of the top floor's dearness.</summary>
    public const double DearnessBend = 0.6;

    /// <summary>A floor's build price and its manager's, in first level-ups of that floor.</summary>
    public const double BuildPrice = 6, ManagerPrice = 2;

    // Their prices lie half a milestone apart, so that elevator and truck fall behind in turn within an area. In the first
    // areas and in the park each keeps its single lead, and there the floors hold the tower back most.
    public static readonly Carrier Elevator =
        new(Holdup.Elevator, Load: 12, LevelPrice: 3, ManagerPrice: 15, Lead: 2, Short: 1.75, Long: 5);

    public static readonly Carrier Truck =
        new(Holdup.Truck, Load: 20, LevelPrice: 8, ManagerPrice: 25, Lead: 6, Short: 3, Long: 10);

    /// <summary>
    /// From this tower area on, the areas take turns at what holds the tower back, in the order of <see cref="Turns"/>: the
    /// carrier whose turn it is gets its short lead and the other its long one; in the floors' turn both get their long ones.
    /// </summary>
    public const int FirstTurnArea = 6;

    public static readonly Holdup[] Turns = [Holdup.Floors, Holdup.Elevator, Holdup.Truck];

    public static readonly ModeCurves Tower = new()
    {
        ModeKey = "Mode_Scenario_1",
        AreaCount = 35,
        MaxFloors = 7,
        Floors =
        [
            ("Caramelpudding", 1), ("Chocolate", 3), ("Watermelonjuice", 4), ("Cheesecake", 5), ("Parfait", 6), ("Coffee", 7),
            ("Souffle", 8), ("Donut", 10), ("Waffle", 12), ("Eggtart", 15), ("Rollcake", 18), ("Macaron", 21),
        ],
        QuestCounts = [1, 4, 6, 8, 10, 12],
        FloorIncomeStep = new((5, 60), (10, 30), (35, 20)),
        IncomeRate = new((1, 1), (2, 2), (3, 3), (5, 8), (35, 8e6)),
        Dearness = new((3, 8), (5, 11), (10, 20), (20, 35), (35, 60)),
        GoalLevel = new((2, 80), (3, 55), (4, 60), (5, 50), (10, 35), (20, 35), (35, 40)),
        QuestFish = new((1, 10), (10, 30), (35, 100)),
        Gems = new((1, 3), (35, 8)),
    };

    public static readonly ModeCurves Park = new()
    {
        ModeKey = "Mode_Event_1",
        AreaCount = 10,
        MaxFloors = 5,
        Floors = [("Carousel", 1), ("Duckboat", 1), ("Vikingride", 2), ("Bullrodeo", 3), ("Flumeride", 4)],
        QuestCounts = [10],
        FloorIncomeStep = new((1, 20)),
        IncomeRate = new((1, 1), (2, 1.5), (4, 2.5), (10, 10)),
        Dearness = new((1, 4), (4, 15), (10, 80)),
        GoalLevel = new((1, 40), (4, 45), (10, 45)),
        QuestFish = new((1, 30), (10, 120)),
        Gems = new((1, 1), (10, 3)),
    };

    /// <summary>By level: the copies and the fish that the next level costs a Normal card, and its income rate.</summary>
    public static readonly Curve CardCopies = new((1, 2), (4, 12), (14, 200)),
        CardFish = new((1, 15), (4, 80), (14, 4000)),
        CardRate = new((1, 1), (5, 2), (15, 8));

    /// <summary>What each grade multiplies those three by.</summary>
    public static readonly CardGrade[] CardGrades =
    [
        new(CardGradeType.Normal, Copies: 1, Fish: 1, Rate: 1),
        new(CardGradeType.Rare, Copies: 0.6, Fish: 2, Rate: 1.5),
        new(CardGradeType.Epic, Copies: 0.3, Fish: 5, Rate: 2.5),
        new(CardGradeType.Legend, Copies: 0.15, Fish: 12, Rate: 5),
    ];

    public static readonly LabCurves TowerLab = new(
        Levels: 15, Hearts: new((1, 5), (5, 30), (15, 250)), Minutes: new((1, 2), (5, 60), (15, 720)),
        IncomeStep: 0.15, DiscountStep: 0.03);

    public static readonly LabCurves ParkLab = new(
        Levels: 8, Hearts: new((1, 4), (8, 60)), Minutes: new((1, 1), (8, 180)), IncomeStep: 0.25, DiscountStep: 0.05);

    /// <summary>The gems of each step of the level pass.</summary>
    public static readonly Curve LevelPassGems = new((1, 50), (35, 200));

    /// <summary>The park opens every Monday after a short rest, and closes at midnight on Sunday.</summary>
    public static readonly Calendar Events = new(
        FirstDay: new DateTime(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc), Count: 715, Days: 7, RestHours: 4);
}

/// <summary>The first level of the elevator or the truck; prices are before the area's rate.</summary>
/// <param name="Lead">A carrier that reaches a milestone keeps up until the floors' levels cost this many times its own.</param>
/// <param name="Short">Its lead in the areas where it is the one to hold the tower back.</param>
/// <param name="Long">Its lead in the other areas from <see cref="Curves.FirstTurnArea"/> on.</param>
public sealed record Carrier(Holdup Part, double Load, double LevelPrice, double ManagerPrice, double Lead, double Short, double Long)
{
    /// <summary>How far ahead of the floors the carrier's milestones put it in that area.</summary>
    public double LeadIn(ModeCurves mode, int area)
    {
        if (mode.IsEvent || area < Curves.FirstTurnArea)
        {
            return Lead;
        }

        return Curves.Turns[(area - Curves.FirstTurnArea) % Curves.Turns.Length] == Part ? Short : Long;
    }
}

/// <summary>What holds an area's income back: the floors' output, the elevator or the truck.</summary>
public enum Holdup
{
    Floors,
    Elevator,
    Truck,
}

public sealed record CardGrade(CardGradeType Grade, double Copies, double Fish, double Rate);

public sealed record LabCurves(int Levels, Curve Hearts, Curve Minutes, double IncomeStep, double DiscountStep);

public sealed record Calendar(DateTime FirstDay, int Count, int Days, int RestHours);
