/*
 * Stocks the pick-up points of an area with two floors, sends both carriers to work and shoots
 * them on the way.
 */
namespace Sugarloft.Dev;

/// <summary>The elevator and the truck under way with full loads of cartons.</summary>
internal static class LoadScreens
{
    [Screen("tower-loads")]
    private static void Loads(Photographer photographer)
    {
        using var run = AreaScreens.InArea(photographer, 1, floors: 2);
        var business = Data.User.Business!;
        var depository = business.GetBusinessData(BusinessType.Depository)!;
        var transport = business.GetBusinessData(BusinessType.Transport)!;
        var shop = business.BusinessDic.Values.First(data => data.BusinessType == BusinessType.Business && data.IsExists);
        // Each pick-up point receives exactly one income of the carrier that empties it, before
        // the work orders go out, so both set off with a load.
        shop.Item.Add(depository.GetIncome(BonusFlags.All));
        depository.Item.Add(transport.GetIncome(BonusFlags.All));
        Business.SendWorkOrder(depository.key);
        Business.SendWorkOrder(transport.key);
        UIStateManager.Send(EventName.UI.OnIntroInactive);
        run.Wait(1.4);
        photographer.Take(run);
    }
}
