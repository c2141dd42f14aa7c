namespace Sugarloft.Game.Tests;

/// <summary>A level bought for the depository or the transport while its lift car or truck loads.</summary>
public sealed class LoadingLevelUpTests : Tower
{
    public LoadingLevelUpTests() => Build();

    [Theory]
    [InlineData(Depository, Cake)]
    [InlineData(Transport, Depository)]
    public void The_load_grows_to_the_new_capacity_at_once_and_all_of_it_arrives(string floor, string source)
    {
        var lift = floor == Depository;
        BigNum Carried() => lift ? Elevator.Model.Carried : Truck.Model.Carried;
        Record(source).Item.Add(500);
        if (!lift)
            ShowTransportOverlay();
        Tap(floor);
        Run.WaitUntil(() => lift ? Elevator.IsCurrentState<GameUnitStateImport>() : Truck.IsCurrentState<UnitTransportStateImport>());
        Assert.Equal(new BigNum(100), Carried());

        LevelUp(floor);
        Assert.Equal(new BigNum(200), Carried());
        Run.WaitUntil(() => !Floor<Business>(floor).IsWorking());

        // The lift stacks its load in the depository; the truck's is paid out in gold.
        Assert.Equal(new BigNum(200), lift ? Stock(Depository) : Gold);
        Assert.Equal(new BigNum(300), Stock(source));
    }
}
