namespace Sugarloft.Dev;

/// <summary>One business of an area with its base figures, as a row of the level sheet holds them.</summary>
public sealed record PlannedBusiness(
    string Key, BusinessUnlockType Unlock, double LevelPrice, double Income, double ManagerPrice, double Growth)
{
    public double Cycle { get; init; }

    public double[] Bonuses { get; init; } = [];

    public double BuildPrice => Unlock == BusinessUnlockType.Buy ? LevelPrice * Curves.BuildPrice : 0;

    public double PriceAt(int level) => LevelPrice * Math.Pow(Growth, level - 1);

    /// <summary>The level reached by a player who buys every level that costs no more than the price.</summary>
    public int LevelAt(double price) => Math.Max(1, (int)Math.Floor(Math.Log(price / LevelPrice, Growth) + 1e-9) + 1);
}

/// <summary>
/// The economy of one area. Progress is measured as a price, that of the dearest level the player buys: it gives every
/// floor's level, hence the output, and so what the carriers must hold and what the quests may ask.
/// </summary>
public sealed class AreaPlan
{
    private const double FirstCycle = 3, StoreCycle = 60, StoreLevelPrice = 20;
    private const double LeastBonus = 1.5;

    // The carriers' bonuses are planned this far beyond the last quest, for players who stay on.
    private const double PlannedOvershoot = 100;

    public AreaPlan(ModeCurves mode, int number, EconomyRules rules)
    {
        (Mode, Number, Rules) = (mode, number, rules);
        Rate = Tidy.Rung(mode.IncomeRate[number]);
        GoalLevel = (int)Math.Round(mode.GoalLevel[number] / 5) * 5;

        var keys = mode.FloorsOf(number);
        Floors = [.. keys.Select((key, floor) => PlanFloor(key, floor, keys.Length))];
        Depository = PlanCarrier("Depository", Curves.Elevator, price => rules.ElevatorTrip(Built(price).Count()));
        Transport = PlanCarrier("Transport", Curves.Truck, _ => rules.TruckTrip);

        // The first tutorial has the player build the truck.
        if (number == 1 && !mode.IsEvent)
        {
            Transport = Transport with { Unlock = BusinessUnlockType.Free };
        }

        // The store keeps its first row through the whole event, so its figures don't follow the area.
        if (mode.IsEvent)
        {
            Store = new(mode.Key("Business", "EventStore"), BusinessUnlockType.Open, StoreLevelPrice, 1, StoreLevelPrice, 1)
            {
                Cycle = StoreCycle,
            };
        }
    }

    public ModeCurves Mode { get; }

    public int Number { get; }

    public EconomyRules Rules { get; }

    public double Rate { get; }

    public int GoalLevel { get; }

    public PlannedBusiness[] Floors { get; }

    public PlannedBusiness Depository { get; }

    public PlannedBusiness Transport { get; }

    public PlannedBusiness? Store { get; }

    public string Key => Mode.ModeKey.Replace("Mode_", "Area_") + "_" + Number;

    /// <summary>The area's number in the keys of its business and quest rows.</summary>
    public int RowNumber => Mode.IsEvent ? 100 + Number : Number;

    public double GoalPrice => Floors[^1].PriceAt(GoalLevel);

    public IEnumerable<PlannedBusiness> Businesses =>
        Store is null ? [Transport, Depository, .. Floors] : [Transport, Store, Depository, .. Floors];

    public double CycleIncome(PlannedBusiness floor, int level) => floor.Income * level * Rules.FloorBonus(level) * Rate;

    /// <summary>What the floors make each second at that point of progress, without cards, lab or booster.</summary>
    public double Output(double price) => Built(price).Sum(floor => CycleIncome(floor, floor.LevelAt(price)) / floor.Cycle);

    private IEnumerable<PlannedBusiness> Built(double price) => Floors.Where(floor => floor.BuildPrice <= price);

    private PlannedBusiness PlanFloor(string key, int floor, int floorCount)
    {
        var size = Curves.FirstIncome * Math.Pow(Mode.FloorIncomeStep[Number], floor);
        var height = floor == 0 ? 0 : Math.Pow((double)floor / (floorCount - 1), Curves.DearnessBend);
        var price = Tidy.Whole(size * Rate * Math.Pow(Mode.Dearness[Number], height));
        var cycle = FirstCycle + floor;
        var unlock = floor == 0 ? BusinessUnlockType.Free : BusinessUnlockType.Buy;
        return new(key, unlock, price, Tidy.Whole(size * cycle / FirstCycle), price * Curves.ManagerPrice, Rules.FloorGrowth)
        {
            Cycle = cycle,
        };
    }

    private PlannedBusiness PlanCarrier(string name, Carrier carrier, Func<double, double> tripAt)
    {
        var business = new PlannedBusiness(Mode.Key("Business", name), BusinessUnlockType.Open,
            Tidy.Whole(carrier.LevelPrice * Rate), carrier.Load, carrier.ManagerPrice * Rate, Rules.CarrierGrowth);

        var bonuses = new List<double>();
        var loadPerLevel = carrier.Load * Rate;
        var lead = carrier.LeadIn(Mode, Number);
        foreach (var level in Rules.Milestones().TakeWhile(level => business.PriceAt(level) < GoalPrice * PlannedOvershoot))
        {
            var price = business.PriceAt(level) * lead;
            bonuses.Add(Math.Max(LeastBonus, Tidy.Rung(Output(price) * tripAt(price) / (loadPerLevel * level))));
            loadPerLevel *= bonuses[^1];
        }

        return business with { Bonuses = [.. bonuses] };
    }
}
