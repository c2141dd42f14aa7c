using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests;

/// <summary>The event's park as a place to play: going in, what stands there, and coming back to the tower as it was.</summary>
public sealed class EventModeTests
{
    [Fact]
    public void The_park_replaces_the_tower_and_the_exit_brings_back_the_tower_exactly_as_it_was_left()
    {
        using var player = Offers.ReturnedToTower();
        player.Wait(5);
        var before = Park.ScenarioRecords();

        player.SendEnter();
        Assert.Equal(ModeType.EventThemePark, Data.User.Mode!.ModeType);
        Assert.True(player.Sees("Business_Event_1_EventStore"), "the event store stands in the park");
        Assert.True(player.Sees("EventExit"));
        Assert.False(player.Sees("Business_Caramelpudding"), "no floor of the tower is left");
        Assert.NotEmpty(Sight.Find("ParkElevator"));
        Assert.Equal("Park", player.Read("Tab_Tower/Text"));
        var visitor = ((UnitNPC)UnitManager.Instance.GetUnit("Unit_NPC_Event_Heart")!).SceneObject.GetInChildren<HeartVisitor>()!;
        Assert.Equal(Guests.ParkVisitor, visitor.Cat.Look);

        player.Wait(20);
        Assert.True(visitor.IsWorking, $"the visitor opens for an exchange once its rest is over ({Data.User.LockContents!.IsLockContents(LockContentsType.Heart)})");
        player.Leave();
        Assert.Equal("Tower", player.Read("Tab_Tower/Text"));
        Assert.Equal(ModeType.Scenario, Data.User.Mode!.ModeType);
        Assert.True(player.Sees("Business_Caramelpudding"));
        Assert.False(player.Sees("Business_Event_1_EventStore"));
        Assert.Equal(before, Park.ScenarioRecords());
    }
}
