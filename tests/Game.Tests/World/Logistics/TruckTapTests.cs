using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

/// <summary>The truck is sent off by a tap on it as by a tap on its floor, also low down, where the floor is not behind it.</summary>
public sealed class TruckTapTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(Truck.BedTop)]
    public void A_tap_on_the_truck_sends_it_off_with_the_depositorys_stock(float height)
    {
        using var player = InLobby.Start();
        Built(BusinessType.Depository).Item.Add(new BigNum(5));
        var transport = (BusinessLogisticsTransport)BusinessManager.Instance.GetBusiness(Built(BusinessType.Transport).key)!;
        EventStateManager.Send(EventName.Business.RefreshAll);
        player.Wait(0.1);
        var truck = (UnitTransport)transport.UnitLogistics!;
        Assert.IsType<BusinessStateReady>(transport.GetCurrentState());

        var at = Camera.Main!.WorldToScreen(truck.SceneObject.Position + new Vector3(0, height, 0));
        Assert.Same(truck.SceneObject, WorldPointer.Pick(at)?.SceneObject);
        Assert.Null(CanvasPointer.HitTest(at));
        player.TapAt(at).Wait(0.2);

        Assert.IsAssignableFrom<BusinessStateWork>(transport.GetCurrentState());
    }

    /// <summary>A new player's street floors may not be built yet; these are, with their units, and their overlays follow.</summary>
    private static BusinessData Built(BusinessType type)
    {
        var record = Data.User.Business!.GetBusinessData(type)!;
        if (!record.IsExists)
        {
            record.AddLevel(1);
            ((Business)BusinessManager.Instance.GetBusiness(record.key)!).OnRefresh();
        }

        return record;
    }
}
