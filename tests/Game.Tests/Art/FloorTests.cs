namespace Sugarloft.Game.Tests;

public sealed class FloorTests : IDisposable
{
    private readonly HeadlessRun run = new();

    public FloorTests() => SugarloftGame.Register();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_pudding_floor_is_a_template_of_three_draws_whose_parts_keep_time_with_its_worker()
    {
        var floor = Templates.Instantiate("Floors/Business_Caramelpudding")!.Get<Floor>()!;
        run.Wait(0.5);
        Assert.Equal("Unit_6_0", floor.Worker.Look.UnitKey);
        Assert.Equal("Work", floor.Worker.Animator.CurrentState);
        Assert.Equal(floor.Worker.Animator.NormalizedTime, floor.Rounds, 1e-4f);

        var cup = floor.SceneObject.ChildSpan.ToArray().Single(child => child.Name == "Cup0");
        var before = cup.LocalPosition;
        run.Wait(1);
        Assert.True(cup.LocalPosition.X < before.X, "The belt doesn't carry the cups.");

        floor.IsWorking = false;
        run.Wait(0.2);
        var resting = cup.LocalPosition;
        run.Wait(1);
        Assert.Equal(("Ready", resting), (floor.Worker.Animator.CurrentState, cup.LocalPosition));

        // The room and machine, the moving parts and the stack, besides the cat's own.
        Assert.Equal(3, CountMeshes(floor.SceneObject, floor.Worker.SceneObject));
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(4, 4)]
    [InlineData(40, 6)]
    public void The_stack_shows_the_stock_up_to_a_full_stack(int stock, int shown)
    {
        var floor = Floor.Build(CaramelPudding.Design);
        floor.Stock = stock;
        Assert.Equal(shown, floor.Stock);
        var stack = floor.SceneObject.ChildSpan.ToArray().Single(child => child.Name == "Stock");
        Assert.Equal(shown > 0, stack.IsActiveInTree);
        Assert.Same(CaramelPudding.Design.Stacks[shown], stack.Get<MeshRenderer>()!.Mesh);
    }

    private static int CountMeshes(SceneObject under, SceneObject skipped)
    {
        var count = under.Components.ToArray().Count(component => component is MeshRenderer);
        foreach (var child in under.ChildSpan)
        {
            count += child == skipped ? 0 : CountMeshes(child, skipped);
        }

        return count;
    }
}
