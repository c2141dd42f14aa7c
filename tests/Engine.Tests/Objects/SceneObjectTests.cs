/*
 * Checks the order of component hooks and the placement of scene objects on a headless run. The
 * life-cycle tests attach a Witness, which writes the hooks it receives into the shared diary,
 * then step the run and compare the entries. The placement tests step no frames: a change to a
 * parent must already show in the next read of its child. A new instance per test gives a fresh
 * run and diary, and Dispose ends the run.
 */
namespace Sugarloft.Engine.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly List<string> diary = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_component_wakes_at_once_and_dies_at_the_end_of_the_frame()
    {
        var witness = new SceneObject("Cat").Add(new Witness(diary));
        Assert.Equal(["wake", "enable"], diary);

        witness.SceneObject.Destroy();
        // Destroy only marks the object, so the component is alive until the frame ends and still
        // gets its start, update and late hooks before disable and destroy. The second frame must
        // add nothing.
        Assert.True(witness.IsAlive());
        run.Step(2);

        Assert.Equal(["wake", "enable", "start", "update", "late", "disable", "destroy"], diary);
        // The variable still holds a reference; OrNull is what turns a destroyed component into
        // null.
        Assert.Null(witness.OrNull());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Under_an_inactive_parent_nothing_wakes_until_it_is_switched_on()
    {
        var parent = new SceneObject("Shelf");
        parent.SetActive(false);
        new SceneObject("Cat", parent).Add(new Witness(diary));
        run.Step();
        Assert.Empty(diary);

        // Three switches without a frame between them: wake comes once, enable at both switches
        // on, and start waits for the next frame, so it is written once.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        run.Step();

        Assert.Equal(["wake", "enable", "disable", "enable", "start", "update", "late"], diary);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_others_still_run()
    {
        var faulty = new SceneObject("A").Add(new Witness(diary, "a"));
        new SceneObject("B").Add(new Witness(diary, "b"));
        // The throw sits in a conditional expression because it fails for one hook only. Witness
        // notes the hook before calling this, and "a late" below shows that the faulty component
        // itself keeps running.
        faulty.During = hook => _ = hook == "update" ? throw new InvalidOperationException("spilt") : 0;

        run.Step();

        Assert.Equal("spilt", Assert.Single(run.TakeErrors()).Message);
        Assert.Contains("b update", diary);
        Assert.Contains("a late", diary);
    }

    [Fact]
    public void A_child_that_a_destroy_hook_moves_away_survives()
    {
        var popup = new SceneObject("Popup");
        var figure = new SceneObject("Figure", popup);
        var pool = new SceneObject("Pool");
        // The figure leaves only in the destroy hook; for another hook it is given the parent it
        // already has. DestroyNow must therefore run this hook before it destroys the children.
        popup.Add(new Witness(diary)).During = hook => figure.SetParent(hook == "destroy" ? pool : popup);

        popup.DestroyNow();

        Assert.True(figure.IsAlive() && figure.IsActiveInTree);
    }

    [Fact]
    public void World_placement_follows_the_parent_and_can_be_kept_across_a_move()
    {
        var parent = new SceneObject("Parent") { LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("Child", parent) { LocalPosition = Vector3.UnitZ };
        // A quarter turn about Y carries +Z to +X, and the parent's scale doubles it to (2, 0, 0).
        AssertNear(new(2, 0, 0), child.Position);

        parent.LocalPosition = Vector3.UnitY;
        // Without a parent, local and world placement are the same, so the child takes over the
        // raised position, the turn and the scale it had in the world.
        child.SetParent(null, keepWorld: true);

        AssertNear(new(2, 1, 0), child.LocalPosition);
        AssertNear(new(0, 90, 0), child.LocalEulerAngles);
        AssertNear(new(2), child.LocalScale);
        // Putting an object beneath its own child would close a loop in the tree, so it must be
        // refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(new SceneObject("Own child", parent)));
    }

    [Fact]
    public void Placements_and_views_read_before_a_parent_turns_are_worked_out_again_after_it()
    {
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera", rig).Add<Camera>();
        var (child, turned) = (new SceneObject("Child", rig) { LocalPosition = Vector3.UnitZ }, new SceneObject("Turned", rig));
        var ahead = new Vector3(0, 0, 3);
        // Reads the view before the rig turns, so that a remembered result would be caught below
        // if the turn did not renew it.
        var seen = camera.WorldToViewport(ahead);
        (child.Position, turned.Rotation) = (child.Position, turned.Rotation);

        rig.LocalEulerAngles = new(0, 90, 0);
        // Setting a world position must use the rig's new turn: that turn carries -X to +Z, so the
        // local position becomes (-1, 0, 0).
        child.Position = Vector3.UnitZ;

        AssertNear(new(-1, 0, 0), child.LocalPosition);
        AssertNear(new(0, 90, 0), turned.EulerAngles);
        Assert.True(Math.Abs(seen.X - 0.5f) < 1e-4f && Math.Abs(camera.WorldToViewport(ahead).X - 0.5f) > 0.2f);
    }

    [Fact]
    public void A_pose_laid_down_at_once_moves_what_was_read_beneath_it_whichever_part_changed()
    {
        var bone = new SceneObject("Bone");
        var tip = new SceneObject("Tip", bone) { LocalPosition = Vector3.UnitX };
        var turn = Euler.ToRotation(0, 0, 90);
        // Rows change position, then rotation, then scale, and the last changes nothing. With the
        // turn the tip's +X points up, so Y is 1 + 1 = 2, and with scale 2 it is 1 + 2 = 3.
        foreach (var (position, rotation, scale, expected) in (ReadOnlySpan<(Vector3, Quaternion, Vector3, Vector3)>)[
            (Vector3.UnitY, Quaternion.Identity, Vector3.One, new(1, 1, 0)),
            (Vector3.UnitY, turn, Vector3.One, new(0, 2, 0)),
            (Vector3.UnitY, turn, new Vector3(2), new(0, 3, 0)),
            (Vector3.UnitY, turn, new Vector3(2), new(0, 3, 0))])
        {
            // Read before the pose is set, so that there is an earlier result which SetLocal has
            // to replace.
            _ = tip.Position;
            bone.SetLocal(position, rotation, scale);
            AssertNear(expected, tip.Position);
        }
    }

    /// <summary>
    /// Angles come back from 0 up to 360: -25 reads as 335 and 400 as 40. At x = 90 the y and z
    /// turns share an axis, so many pairs fit; the row expects the whole turn in y.
    /// </summary>
    [Theory]
    [InlineData(16.8f, -25, 0, 16.8f, 335, 0)]
    [InlineData(-10, 400, -1, 350, 40, 359)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Euler_angles_read_back_within_one_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Euler.FromRotation(Euler.ToRotation(x, y, z)));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
