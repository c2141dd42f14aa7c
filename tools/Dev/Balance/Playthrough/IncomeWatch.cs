namespace Sugarloft.Dev;

/// <summary>
/// What holds an area's income back while its crew runs the floors, and how much the cards, the lab and the booster add to
/// it, read from the tower as the player watches. Product piling up at the depository means the truck can't keep up;
/// on the floors, the elevator; neither, the floors themselves.
/// </summary>
public sealed class IncomeWatch
{
    // Product that waits longer than this many trips has been left behind by its carrier.
    private const double Trips = 2;

    public double Floors { get; private set; }

    public double Elevator { get; private set; }

    public double Truck { get; private set; }

    private double weighed, cards, lab, booster;

    /// <summary>How many times the income stands above what it would be without each, averaged over the area.</summary>
    public double Cards => weighed > 0 ? cards / weighed : 1;

    public double Lab => weighed > 0 ? lab / weighed : 1;

    public double Booster => weighed > 0 ? booster / weighed : 1;

    /// <summary>Counts these seconds to whichever part holds the income back now. Nothing counts while a floor lacks its crew.</summary>
    public void Sample(double seconds)
    {
        if (Data.User.Business is not { } business || business.GetBusinessData(BusinessType.Depository) is not { IsExists: true } depository)
            return;
        var built = business.BusinessDic.Values.Where(each => each.IsExists).ToList();
        if (built.Exists(each => !each.IsAutomate))
            return;

        var all = Per(business, BonusFlags.All);
        if (!double.IsFinite(all))
            throw new InvalidOperationException($"The tower makes {all} a second.");
        if (all <= 0)
            return;

        switch (Holding(business, depository, all))
        {
            case BusinessType.Transport:
                Truck += seconds;
                break;
            case BusinessType.Depository:
                Elevator += seconds;
                break;
            default:
                Floors += seconds;
                break;
        }

        weighed += seconds;
        cards += seconds * Gain(business, all, BonusFlags.Card);
        lab += seconds * Gain(business, all, BonusFlags.Lab);
        booster += seconds * Gain(business, all, BonusFlags.Booster);
    }

    /// <summary>The share of the watched time that each part held the income back, as "floors 50 · elevator 30 · truck 20".</summary>
    public string HeldBy()
    {
        var total = Floors + Elevator + Truck;
        if (total <= 0)
            return "–";
        int Share(double part) => (int)Math.Round(100 * part / total);
        return $"floors {Share(Floors)} · elevator {Share(Elevator)} · truck {Share(Truck)}";
    }

    /// <summary>The carrier that leaves product waiting now, or <see cref="BusinessType.Business"/> when the floors make too little for both.</summary>
    public static BusinessType Holding()
    {
        if (Data.User.Business is not { } business || business.GetBusinessData(BusinessType.Depository) is not { IsExists: true } depository
            || Per(business, BonusFlags.All) is not (> 0 and var all))
            return BusinessType.Business;
        return Holding(business, depository, all);
    }

    private static BusinessType Holding(UserBusiness business, BusinessData depository, double all)
    {
        var loading = Define.Value(TableKeys.DV_GAME_PRODUCT_INOUT_DURATION);
        var floorCount = business.BusinessDic.Values.Count(each => each.IsExists && !each.IsLogistics);
        var elevatorTrip = loading + (floorCount * (loading + (2 * Define.Value(TableKeys.DV_GAME_ELEVATOR_MOVE_DURATION))));
        var truckTrip = 2 * (loading + Define.Value(TableKeys.DV_GAME_TRUCK_MOVE_DURATION));
        if ((double)(BigNum)depository.Item > all * truckTrip * Trips)
            return BusinessType.Transport;
        return (double)business.GetProductsStoredValue() > all * elevatorTrip * Trips ? BusinessType.Depository : BusinessType.Business;
    }

    private static double Per(UserBusiness business, BonusFlags flags) => (double)business.GetProductPerSecond(flags, 0);

    private static double Gain(UserBusiness business, double all, BonusFlags without) =>
        Per(business, BonusFlags.All & ~without) is > 0 and var less ? all / less : 1;
}
