/*
 * Checks the dessert floors: that there is one for each business, that the machine moves in step
 * with its worker, and that the whole stays cheap to draw. Floors come either from Templates by
 * path, as finished objects, or from Floor.Build with a design. The floor's Rounds and the
 * worker's animation time have to agree, and each moving part takes its pose from Rounds. The
 * theories run once for each design that Businesses lists, so a new design is covered as soon as
 * its template list holds it.
 */
namespace Sugarloft.Game.Tests;

public sealed class FloorTests : HeadlessRunTest
{
    public FloorTests() => SugarloftGame.Register();

    [Fact]
    public void The_pudding_floor_is_a_template_of_three_draws_whose_parts_keep_time_with_its_worker()
    {
        var floor = Templates.Instantiate("Floors/Business_Caramelpudding")!.Get<Floor>()!;
        Run.Wait(0.5);
        Assert.Equal("Unit_6_0", floor.Worker.Look.UnitKey);
        Assert.Equal("Work", floor.Worker.Animator.CurrentState);
        // The two clocks are compared directly, so a machine that ran on a timer of its own would
        // drift and fail.
        Assert.Equal(floor.Worker.Animator.NormalizedTime, floor.Rounds, 1e-4f);

        var cup = floor.SceneObject.ChildSpan.ToArray().Single(child => child.Name == "Cup0");
        var before = cup.LocalPosition;
        Run.Wait(1);
        Assert.True(cup.LocalPosition.X < before.X, "The belt doesn't carry the cups.");

        floor.IsWorking = false;
        // The worker needs a moment to leave its work; only after that is the cup's place taken as
        // the one it must keep.
        Run.Wait(0.2);
        var resting = cup.LocalPosition;
        Run.Wait(1);
        Assert.Equal(("Ready", resting), (floor.Worker.Animator.CurrentState, cup.LocalPosition));

        // The room and machine, the moving parts and the stack, besides the cat's own.
        Assert.Equal(3, CountMeshes(floor.SceneObject, floor.Worker.SceneObject));
    }

    public static TheoryData<string> Businesses => [.. Designs.Select(design => design.Business)];

    /// <summary>
    /// Joins the tower's and the park's designs; names must be unique across both, since
    /// No_part_jumps_while_it_shows looks one up with Single.
    /// </summary>
    private static IEnumerable<FloorDesign> Designs => [.. FloorTemplates.Designs, .. ParkTemplates.Designs];

    [Fact]
    public void Every_dessert_business_has_a_floor_worked_by_its_own_crew()
    {
        var desserts = Table.Business.Dictionary!.Values
            .Where(row => row.modeType == ModeType.Scenario && row.businessType == BusinessType.Business).ToList();
        Assert.Equal(12, desserts.Count);
        foreach (var business in desserts)
        {
            var floor = Templates.Instantiate(FloorTemplates.Folder + business.Key)?.Get<Floor>();
            Assert.True(floor is not null, $"{business.Key} has no floor.");
            // The crew is found from the default card: a key of Card_6_0 would call for the unit
            // Unit_6_0.
            Assert.Equal(business.defaultCardKey.Replace("Card_", "Unit_"), floor.Worker.Look.UnitKey);
        }
    }

    [Theory]
    [MemberData(nameof(Businesses))]
    public void Each_floor_keeps_its_machine_in_time_with_its_worker(string business)
    {
        var floor = Templates.Instantiate(FloorTemplates.Folder + business)!.Get<Floor>()!;
        var parts = floor.SceneObject.ChildSpan.ToArray().Where(child => floor.Design.Parts.Any(part => part.Name == child.Name)).ToArray();
        // Zip below stops quietly at the shorter side, so the counts are compared first. It also
        // pairs by position, so the children have to stand in the order of the design's parts.
        Assert.Equal(floor.Design.Parts.Count, parts.Length);
        Run.Wait(0.7);
        Assert.Equal("Work", floor.Worker.Animator.CurrentState);
        Assert.Equal(floor.Worker.Animator.NormalizedTime, floor.Rounds, 1e-4f);
        foreach (var (part, bone) in floor.Design.Parts.Zip(parts))
        {
            // Compared without tolerance: the bone must hold just what PoseAt gives for the
            // current Rounds.
            Assert.Equal(part.PoseAt(floor.Rounds).Position, bone.LocalPosition);
        }

        var before = Poses(parts);
        Run.Wait(0.9);
        Assert.NotEqual(before, Poses(parts));

        floor.IsWorking = false;
        Run.Wait(0.2);
        var resting = Poses(parts);
        Run.Wait(1);
        Assert.Equal("Ready", floor.Worker.Animator.CurrentState);
        Assert.Equal(resting, Poses(parts));
        Assert.Equal(3, CountMeshes(floor.SceneObject, floor.Worker.SceneObject));
    }

    // A part that is showing glides: it may only jump while it is hidden, as a product does between one round and the next.
    [Theory]
    [MemberData(nameof(Businesses))]
    public void No_part_jumps_while_it_shows(string business)
    {
        var design = Designs.Single(design => design.Business == business);
        const float step = 0.002f;
        foreach (var part in design.Parts)
        {
            // Walks nine rounds in steps of 0.002, about 4,500 poses a part. A part counts as
            // hidden when its size is 0.02 or less on either side of a step; otherwise it may move
            // 0.05 at most, which is 25 units a round.
            for (var work = 0f; work < 9; work += step)
            {
                var (now, next) = (part.PoseAt(work), part.PoseAt(work + step));
                Assert.True(float.IsFinite(now.Position.Length()) && now.Size is >= 0 and <= 1, $"{part.Name} at {work}: {now}");
                var moved = Vector3.Distance(now.Position, next.Position);
                Assert.False(Math.Min(now.Size, next.Size) > 0.02f && moved > 0.05f, $"{part.Name} jumps {moved:0.00} at {work:0.000}.");
            }
        }
    }

    // Nine floors and their workers make the largest tower, which has to stay under 50,000 triangles.
    [Theory]
    [MemberData(nameof(Businesses))]
    public void Each_floor_with_its_worker_fits_a_ninth_of_the_tower(string business)
    {
        var design = Designs.Single(design => design.Business == business);
        var worker = Floor.Build(design).Worker;
        // Counts the dearest case: the near cut of the last, fullest stack, and both meshes of the
        // worker. The upper limit divides as whole numbers, so it is 5,555.
        var triangles = design.Still.TriangleCount + design.Moving.TriangleCount + design.StackCuts[^1].Near.TriangleCount
            + worker.Body.Mesh!.TriangleCount + worker.Face.Mesh!.TriangleCount;
        Assert.InRange(triangles, 2000, 50_000 / 9);
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(4, 4)]
    [InlineData(40, 6)]
    public void The_stack_shows_the_stock_up_to_a_full_stack(int stock, int shown)
    {
        var floor = Floor.Build(CaramelPudding.Design);
        // Stock is held between 0 and 6, and the held value picks the cut, so StackCuts needs an
        // entry for 0 too, although the stack is then switched off.
        floor.Stock = stock;
        Assert.Equal(shown, floor.Stock);
        var stack = floor.SceneObject.ChildSpan.ToArray().Single(child => child.Name == "Stock");
        Assert.Equal(shown > 0, stack.IsActiveInTree);
        Assert.Same(CaramelPudding.Design.StackCuts[shown].Near, stack.Get<MeshRenderer>()!.Mesh);
    }

    /// <summary>
    /// Copies the poses as values, so a snapshot stays as it was while the parts move on, and two
    /// snapshots compare part by part.
    /// </summary>
    private static (Vector3, Quaternion, Vector3)[] Poses(SceneObject[] parts) =>
        [.. parts.Select(part => (part.LocalPosition, part.LocalRotation, part.LocalScale))];

    /// <summary>
    /// Counts the renderers on the object itself and on everything below it, leaving out the whole
    /// branch of the skipped child.
    /// </summary>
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
