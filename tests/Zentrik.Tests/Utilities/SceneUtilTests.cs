/*
 * Exercises the scene helpers of Util on small hand-built scenes with positions simple enough to
 * work out on paper. Each test creates its objects, calls the helper and compares the pose, object
 * or flag that results. The inherited Run moves time and handles input, so delayed destruction and
 * pointer checks show their effect only after a Wait or Step. Marker records where an object stood
 * when it woke, and Near compares vectors that went through float rotation.
 */
namespace Zentrik.Tests;

public sealed class SceneUtilTests : HeadlessRunTest
{
    [Fact]
    public void Reparenting_resets_the_world_or_the_local_pose()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(5, 0, 0), LocalEulerAngles = new(0, 90, 0) };
        var child = new SceneObject("Child") { LocalScale = new(3) };

        // Identity clears the world pose, so the child sits at the world origin although its
        // parent stands at x = 5 and is turned.
        child.Identity(parent);
        Near(Vector3.Zero, child.Position);
        Near(Vector3.UnitZ, child.Forward);
        Assert.Equal((parent, Vector3.One), (child.Parent, child.LocalScale));

        // The local offset of 1 along z points along world x under a parent turned by 90 degrees,
        // hence 5 + 1 = 6. GetOffset only turns its vector and adds no position: (1, 0, 2) becomes
        // (2, 0, -1).
        child.IdentityLocal(parent, Vector3.UnitZ);
        Near(new(6, 0, 0), child.Position);
        Near(new(2, 0, -1), Util.GetOffset(child, new(1, 0, 2)));
    }

    [Fact]
    public void Copies_come_from_templates_and_start_at_the_origin()
    {
        Templates.Register("Props/Cake", () => new SceneObject("") { LocalPosition = Vector3.One }.Add<Marker>().SceneObject);

        var cake = Util.LoadInstantiate<Marker>("Props/Cake")!;
        // The template places itself at (1, 1, 1), so a zero here shows that the position is set
        // before OnWake runs, not after it.
        Assert.Equal(Vector3.Zero, cake.WokeAt);
        Assert.Equal(Vector3.UnitX, Util.Clone(cake.SceneObject, Vector3.UnitX)!.Get<Marker>()!.WokeAt);
        Assert.NotSame(cake, Util.Clone(cake));

        Assert.Null(Util.LoadInstantiate(""));
        Assert.Null(Util.LoadInstantiate<Camera>("Props/Cake"));
        // The cake and its two clones are the three roots; the failed loads above must leave no
        // object behind.
        Assert.Equal(3, Scenes.Roots.Count);
    }

    [Fact]
    public void A_subtree_is_found_layered_switched_and_destroyed()
    {
        var root = new SceneObject("Root");
        var button = new SceneObject("Button", new SceneObject("Panel", root));
        Assert.Equal("/Root/Panel/Button", Util.GetObjectPath(button));
        Assert.Same(button, Util.FindObjectByPath("/Root/Panel/Button"));

        Util.SetLayer(root, 7);
        Util.SetActiveRecursively(root, false);
        Assert.Equal((7, false), (button.Layer, button.IsActive));

        // The delay is one second: at 0.9 the whole subtree still stands, at 1.1 the button has
        // gone with its root.
        Util.Destroy(root, 1);
        Run.Wait(0.9);
        Assert.True(Util.IsDirectLine(button, root));
        Run.Wait(0.2);
        Assert.False(button.IsAlive());
    }

    [Fact]
    public void Nearest_and_farthest_prefer_the_first_of_equals()
    {
        var origin = new SceneObject("Origin");
        Marker[] items = [At(0, 3), At(2, 0), At(-2, 0)];

        Assert.Same(items[1], Util.GetNear(origin, items));
        Assert.Equal([items[0], items[1]], [Util.GetNearX(origin, items), Util.GetNearY(origin, items)]);
        Assert.Equal([items[0], items[1]], [Util.GetFar(origin, items), Util.GetFarX(origin, items)]);
        // Both remaining items lie at height 0 like the origin, and a farthest item needs a
        // distance above zero.
        Assert.Null(Util.GetFarY(origin, items[1..]));

        static Marker At(float x, float y) => new SceneObject("Item") { LocalPosition = new(x, y, 0) }.Add<Marker>();
    }

    [Fact]
    public void Angles_and_turns_run_the_right_way()
    {
        Assert.Equal(270, Util.Vector3AngleWith360(Vector3.UnitY, Vector3.UnitX), 0.001);
        Assert.Equal(90, Util.Vector3AngleWith360(Vector3.UnitX, Vector3.UnitY), 0.001);
        // The tiny negative angle must come out as 0, since adding a full turn to it would round
        // to 360.
        Assert.Equal(0, Util.Vector3AngleWith360(Vector3.UnitX, new(1, -1e-9f, 0)));
        Near(new(1, -3, 2), Util.RotateX(new(1, 2, 3), 90));
        Near(new(3, 2, -1), Util.RotateY(new(1, 2, 3), 90));
        Near(new(-2, 1, 3), Util.RotateZ(new(1, 2, 3), 90));
        Near(new(0.6f, 0.8f, 0), new Vector3(3, 4, 9).NormalizeXY());
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 5).NormalizeXY());
    }

    [Fact]
    public void Points_and_offsets_follow_the_cameras()
    {
        var world = new SceneObject("World") { LocalPosition = new(0, 0, -10) }.Add(new Camera { Size = 5 });
        var overlay = new SceneObject("Overlay") { LocalPosition = new(100, 0, 0) }.Add(new Camera { Size = 50 });

        // The point lies (1, 2, 10) from the world camera. The overlay's size is ten times larger,
        // so x and y grow to 10 and 20 while the depth of 10 stays, all counted from the overlay
        // at x = 100.
        Near(new(110, 20, 10), world.TransformCameraWorldPoint(overlay, new(1, 2, 0)));
        Near(new(-1, 2, 3), Util.GetScreenOffset(new SceneObject("Cat") { LocalPosition = new(0, 7, 0) }, new(1, 2, 3)));
    }

    [Fact]
    public void Spawn_points_avoid_the_directions_that_are_blocked()
    {
        var hero = new SceneObject("Hero") { LocalEulerAngles = new(0, 90, 0) };
        var wall = new SceneObject("Wall") { Layer = 3, LocalPosition = new(-2, 1, 0), LocalScale = new(2, 1, 2.01f) };
        wall.Add<SolidBox>();

        // Degrees count from the hero's forward, so the wall stands around 180. Its near face is 1
        // away and reaches 1.005 to each side, which covers about 45 degrees either way.
        Assert.Equal([new Vector2(1, 135), new Vector2(226, 360)], Util.GetPossibleMobSpawnDegree(hero, 5, 1 << 3));
        Assert.Equal([new Vector2(1, 360)], Util.GetPossibleMobSpawnDegree(hero, 5, 1 << 4));
        // A reach of 0.9 ends before the wall's near face at 1, so the whole circle stays open.
        Assert.Equal([new Vector2(1, 360)], Util.GetPossibleMobSpawnDegree(hero, 0.9f, 1 << 3));
        for (var i = 0; i < 50; i++)
        {
            // The distance is given in hundredths, so 500 means 5 units. The point is random,
            // hence the fifty draws, and none may fall in the quarter behind the hero.
            var point = Util.GetRandomSpawnPosition(hero, 500, 1 << 3);
            Assert.Equal(5, point.Length(), 0.001);
            Assert.True(-point.X < Math.Abs(point.Z));
        }
    }

    [Fact]
    public void A_box_is_out_of_view_once_none_of_it_shows()
    {
        new SceneObject("Camera").Add(new Camera { Size = 5 });
        var cake = new SceneObject("Cake") { LocalPosition = new(0, 5.4f, 0) };
        cake.Add<SolidBox>();
        var plate = cake.Add(new FlatBox { Size = new(4, 0.2f) });

        // The view ends at height 5 and the unit box spans 4.9 to 5.9, so a strip of 0.1 still
        // shows; raising it by 0.2 hides it.
        Assert.False(Util.IsOutofView(cake, Vector3.Zero, Vector3.One));
        Assert.True(Util.IsOutofView(cake, new(0, 0.2f, 0), Vector3.One));
        Assert.True(Util.IsOutofView(cake, new(0, 0, 101), Vector3.One));
        // A box shrunk to 0.9 would still reach down to 4.95 and show, so this result fits a view
        // cut to 4.5 instead.
        Assert.True(Util.IsOutofView(cake, Vector3.Zero, new(1, 0.9f, 1)));
        Assert.True(Util.IsOutofView2D(cake, Vector3.Zero, Vector3.One));
        Assert.Equal(2, plate.Radius());
    }

    [Fact]
    public void Render_queues_are_rebased_and_absorb_sorting_orders()
    {
        var effect = new SceneObject("Effect");
        MeshRenderer[] parts = [new() { RenderQueue = 10 }, new() { RenderQueue = 7 }, new() { SortingOrder = 5 }];
        foreach (var part in parts)
            new SceneObject("Part", effect).Add(part);

        Util.SetRenderInfo(effect, 100, update: true);

        // The first part's queue of 10 becomes the base of 100. The second differs from it by 3
        // and gets 103, and the third turns its sorting order of 5 into 105 and is left with order
        // 0.
        Assert.Equal([(100, 0), (103, 0), (105, 0)], parts.Select(part => (part.RenderQueue, part.SortingOrder)));
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_where_a_widget_is()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var box = new SceneObject("Box", canvas.SceneObject).Add<Box>();
        box.SceneObject.Get<CanvasRect>()!.Size = new(100);

        Run.Input.Add(new InputEvent(InputKind.PointerMove, Display.Size / 2));
        Run.Step();
        Assert.Same(box.SceneObject, Util.GetPointerOverUIObject());

        Run.Input.Add(new InputEvent(InputKind.PointerMove, Vector2.One));
        Run.Step();
        Assert.False(Util.IsPointerOverUIObject());
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    private sealed class Marker : Component
    {
        public Vector3? WokeAt { get; private set; }

        protected override void OnWake() => WokeAt = SceneObject.Position;
    }
}
