/*
 * Sends drags, wheel turns and taps to a camera that stands in a rig, and checks where the camera
 * ends up and what was tapped. The constructor builds the rig, tests play input through Run, and
 * Camera and Place give the outcome. Place is relative to the rig, so its numbers hold when the
 * rig itself is moved or turned.
 */
namespace Sugarloft.Engine.Tests;

public sealed class WorldInputTests : CanvasTest
{
    private readonly SceneObject rig;
    private readonly CameraController controller;
    private readonly PanAndZoom pan;

    public WorldInputTests()
    {
        rig = new SceneObject("Rig");
        var eye = new SceneObject("Camera", rig) { LocalPosition = new(0, 3, -10), LocalEulerAngles = new(16.8f, 0, 0) };
        pan = eye.Add<PanAndZoom>();
        // Only PanAndZoom was added, so the controller found here came along with it.
        controller = eye.Get<CameraController>()!;
    }

    private Camera Camera => controller.Camera;

    private Vector3 Place => Camera.SceneObject.LocalPosition;

    [Fact]
    public void The_world_stays_under_the_pointer_in_a_turned_rig_and_coasts_to_the_boundary()
    {
        (rig.EulerAngles, rig.Position) = (new Vector3(0, 25, 0), new Vector3(1, 2, 0));
        (pan.DragSpeed, controller.Boundaries.Top) = (Vector2.One, 12);
        // The drag starts at the spot where the world's origin is seen, so the origin must end
        // within a tenth of a pixel of where the pointer does.
        var from = Camera.WorldToScreen(Vector3.Zero);
        Run.DragFrom(from, new Vector2(150, -500), seconds: 0.15);
        Assert.InRange(Vector2.Distance(from + new Vector2(150, -500), Camera.WorldToScreen(Vector3.Zero)), 0, 0.1f);
        Assert.True(Place.Y < 6);

        Run.Wait(3);
        // The boundary holds the edge of the view, not its centre: at a size of 5 and a top of 12
        // the camera rests at 7.
        Assert.Equal(12 - Camera.Size, Place.Y, 1e-3f);
    }

    [Fact]
    public void The_wheel_zooms_to_the_limit_and_springs_back_to_the_soft_one()
    {
        Run.WheelAt(Middle, -30).Wait(0.28);
        // From a size of 5 the wheel runs past the soft limit, to between 8 and 9.5, and then
        // settles at exactly 7.5.
        Assert.InRange(Camera.Size, 5 * 1.6f, 5 * 1.9f);
        Run.Wait(2);
        Assert.Equal(5 * 1.5f, Camera.Size);
    }

    [Fact]
    public void The_camera_follows_a_target_until_panning_takes_over_where_it_stands()
    {
        pan.Enabled = false;
        var cat = new SceneObject("Cat") { Position = new Vector3(2, 5, 0) };
        // With a horizontal share of 0 the camera's x stays 0 although the cat is at 2; its height
        // becomes 5 + 4 = 9.
        controller.AddTarget(cat, horizontal: 0, offset: new Vector2(1, 4));
        Run.Wait(3);
        Assert.Equal(new Vector3(0, 9, -10), Place);

        pan.Enabled = true;
        // The cat moves after panning is on, so the camera must neither follow it nor fall back to
        // its first place.
        cat.Position = Vector3.Zero;
        Run.Wait(1);
        Assert.Equal(new Vector3(0, 9, -10), Place);
    }

    [Fact]
    public void A_tap_takes_the_nearest_box_but_not_after_a_drag_and_widgets_keep_everything_from_the_world()
    {
        List<float> tapped = [];
        // The nearest box is neither the first nor the last one made, so the order of creation
        // cannot give the right answer.
        foreach (var distance in new[] { 9f, 5, 12 })
        {
            new SceneObject("Box") { Position = Camera.ScreenToWorld(Middle, distance) }.Add<SolidBox>().Tapped +=
                () => tapped.Add(distance);
        }

        // The tap counts once; the drag begins and may end on the same box but must not add a
        // second 5.
        Run.TapAt(Middle).DragFrom(Middle, new Vector2(40, 0));
        Assert.Equal([5], tapped);

        // The widget covers the middle of the screen, so the tap, the wheel and the drag below
        // must leave count, size and height unchanged.
        Put(new Box(), width: 200, height: 200);
        Run.TapAt(Middle).WheelAt(Middle, 3).DragFrom(Middle, new Vector2(0, 500)).Wait(1);
        Assert.Equal((1, 5, 3), (tapped.Count, Camera.Size, Place.Y));
    }

    [Fact]
    public void A_radial_sprite_covers_its_share_of_the_square()
    {
        var ring = new SceneObject("Ring").Add(new SpriteRenderer { FillAmount = 0.25f });
        // A quarter fill covers the top right of a unit square, from 0 to 0.5 both ways, so its
        // centre is at 0.25.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.25f, 0.25f, 0), Run.Draw().Meshes[0].Mesh.Bounds.Center), 1e-4f);
        ring.FillAmount = 0;
        Assert.Equal(0, Run.Draw().Meshes.Length);
    }
}
