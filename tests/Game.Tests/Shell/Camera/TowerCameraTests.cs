/*
 * Drives the tower's camera through a running lobby with simulated pointer and wheel input, and
 * compares the resulting view with the camera's own limits. Each test starts its own player. Those
 * that touch the world first ask OpenWorldPoint for a spot that no widget covers, because a widget
 * there would take the input. Input is queued or sent through the player, and takes effect as
 * frames are stepped.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Shell.Camera;

public class TowerCameraTests
{
    [Fact]
    public void The_pan_limits_follow_the_floors_built_above_the_third()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        Assert.True(Data.User.Business!.GetExistBusinessCount() <= 3);
        Assert.Equal((12f, -2f), (camera.controller.Boundaries.Top, camera.controller.Boundaries.Bottom));

        // The area is switched and reset first, and the floors are looked up only afterwards, so
        // the levels go to the floors of the new area.
        Data.User.Area!.Current.SetIndex(8);
        Data.User.Datas!.OnResetArea();
        foreach (var floor in Data.User.Business!.BusinessKeyList.Select(Data.User.Business.GetBusinessData).Take(5))
            floor!.AddLevel(1);
        camera.RefreshNumericBoundaries();
        Assert.Equal(5, Data.User.Business.GetExistBusinessCount());
        // Two floors above the third raise the top from 12 to 15.32, which is 3.32 in all, or 1.66
        // a floor if shared evenly.
        Assert.Equal(15.32f, camera.controller.Boundaries.Top, 3);
    }

    [Fact]
    public void A_drag_pans_only_up_and_down_and_stops_at_the_tower_s_ends()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        var eye = camera.mainCamera.SceneObject;
        var (top, bottom, size) = (camera.controller.Boundaries.Top, camera.controller.Boundaries.Bottom, camera.mainCamera.Size);
        var grass = OpenWorldPoint();

        var heights = new List<float>();
        // Two long drags one way and three the other carry the view into both ends. The sideways
        // part of 300 must leave X at zero each time.
        foreach (var by in (float[])[-900, -900, 900, 900, 900])
        {
            player.DragFrom(grass, new Vector2(300, by)).Wait(1);
            heights.Add(eye.LocalPosition.Y);
            Assert.Equal(0, eye.LocalPosition.X, 3);
        }

        // Size is half the height of the view, so the camera's centre stops one Size short of each
        // limit and the view's edge rests on the limit.
        Assert.Equal(top - size, heights.Max(), 2);
        Assert.Equal(bottom + size, heights.Min(), 2);
        Assert.True(heights.Max() - heights.Min() > 1, "the view moved between the two ends");
    }

    /// <summary>
    /// A smaller Size means a closer view. The hard limit holds while the wheel turns, and the
    /// softer one is where the view comes to rest after a pause.
    /// </summary>
    [Fact]
    public void The_wheel_zooms_within_its_limits_rests_within_the_softer_ones_and_shrinks_the_overlays_as_it_zooms_out()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        var start = camera.mainCamera.Size;
        var grass = OpenWorldPoint();

        player.WheelAt(grass, 2).Wait(0.1);
        Assert.True(camera.mainCamera.Size < start, "the wheel zooms in");

        player.WheelAt(grass, 30).Wait(0.2);
        // Checked soon after the wheel, when the view may still be past the soft limit; the small
        // margin allows for float rounding.
        Assert.True(camera.mainCamera.Size >= camera.MinZoom - 1e-3f);
        player.Wait(2);
        Assert.Equal(start / camera.proPanAndZoom.SoftZoomIn, camera.mainCamera.Size, 2);

        var overlay = BusinessManager.Instance.GetUIBusiness(Data.User.Business!.GetBusinessData(BusinessType.Depository)!.key) as UIBusiness;
        // Zoomed in, the overlay keeps its full scale of 1 and does not grow with the floor.
        Assert.Equal(1, overlay!.rtRoot.SceneObject.LocalScale.X, 3);

        player.WheelAt(grass, -40).Wait(2);
        Assert.Equal(start * camera.proPanAndZoom.SoftZoomOut, camera.mainCamera.Size, 2);
        // The overlay shrinks by the factor the view widens: with a SoftZoomOut of 1.25, the scale
        // would be 0.8.
        Assert.Equal(1 / camera.proPanAndZoom.SoftZoomOut, overlay.rtRoot.SceneObject.LocalScale.X, 2);
    }

    [Fact]
    public void Overlays_stand_over_their_floors_in_every_frame_of_a_drag_and_keep_still_once_it_ends()
    {
        using var player = InLobby.Start();
        var floor = Data.User.Business!.GetBusinessData(BusinessType.Depository)!;
        var overlay = (UIBusiness)BusinessManager.Instance.GetUIBusiness(floor.key)!;
        var building = ((Business)BusinessManager.Instance.GetBusiness(floor.key)!).SceneObject;
        var grass = OpenWorldPoint();
        var before = overlay.rtRoot.SceneObject.Position;

        player.Input.Add(new InputEvent(InputKind.PointerDown, grass));
        // The pointer moves 20 pixels a frame and reaches 600 after 30 frames, where it is then
        // released. Checking after every step catches an overlay that trails its floor by a frame.
        for (var frame = 1; frame <= 30; frame++)
        {
            player.Input.Add(new InputEvent(InputKind.PointerMove, grass + new Vector2(0, frame * 20)));
            player.Step();
            AssertOver(overlay, building);
        }

        player.Input.Add(new InputEvent(InputKind.PointerUp, grass + new Vector2(0, 600)));
        // The view may glide on after the release, so the overlay is followed for another 90
        // frames before it is expected to rest.
        for (var frame = 0; frame < 90; frame++)
        {
            player.Step();
            AssertOver(overlay, building);
        }

        var rested = overlay.rtRoot.SceneObject.Position;
        // Without real movement the checks above would pass for an overlay that never moves.
        Assert.True(Vector3.Distance(before, rested) > 50, "the drag moved the view");
        player.Step(10);
        Assert.Equal(rested, overlay.rtRoot.SceneObject.Position);
    }

    [Fact]
    public void A_point_of_the_tower_reaches_the_interface_through_the_interface_camera_where_the_screen_shows_it()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        Assert.Equal((0, camera.mainCamera), (camera.uiCamera!.LayerMask, Engine.Camera.Main));

        var floor = Data.User.Business!.GetBusinessData(BusinessType.Depository)!;
        var building = ((Business)BusinessManager.Instance.GetBusiness(floor.key)!).SceneObject.Position;
        // Screen points are measured from a corner and interface points from the centre, so half
        // the display is taken off: on a display 1000 wide, pixel 700 becomes 200.
        var onScreen = camera.mainCamera.WorldToScreen(building) - (Display.Size / 2);
        var onInterface = CameraManager.TransitionGameToUIWorld(building);
        Assert.True(Vector2.Distance(onScreen, onInterface.AsVector2()) < 0.01f && onInterface.Z == 0,
            $"the floor shows at {onScreen} on the screen, and at {onInterface} on the interface");
    }

    [Fact]
    public void A_touch_opens_a_ring_where_it_landed_which_then_goes_back_to_its_pool()
    {
        using var player = InLobby.Start();
        var grass = OpenWorldPoint();
        player.TapAt(grass);
        // Single also fails when one tap opens two rings.
        var ring = UIManager.UIEffectRoot!.Children.Single(child => child.Name == CameraManager.TouchEffectName && child.IsActive);
        var centre = ring.Get<CanvasRect>()!.ScreenArea.Center;
        Assert.True(Vector2.Distance(grass, centre) < 2, $"the ring opens at {centre}, under the finger at {grass}");

        player.Wait(0.6);
        // Going back to the pool may show as an inactive ring or as one moved to another parent;
        // either counts as gone.
        Assert.False(ring.IsActive && ring.Parent == UIManager.UIEffectRoot, "the ring has gone");
    }

    [Fact]
    public void A_wild_drag_during_a_focus_tilts_the_view_a_little_and_it_settles_back_within_a_second()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        var view = camera.mainCamera.SceneObject;
        camera.InFocusBusiness(new SceneObject("Floor"), BusinessType.Business);
        // The focus gets half a second to settle, so that the angles read next are a true resting
        // pose to measure the tilt from.
        player.Wait(0.5);
        var rest = view.LocalEulerAngles;
        var from = OpenWorldPoint();
        player.Input.Add(new InputEvent(InputKind.PointerDown, from));
        player.Step();
        foreach (var side in (float[])[1, -1, 1])
        {
            // The pointer jumps 100000 pixels and changes sides each frame, far beyond a real
            // drag, so only a clamp can keep the tilt within five degrees on each axis.
            player.Input.Add(new InputEvent(InputKind.PointerMove, from + new Vector2(side * 100000, 100000)));
            player.Step();
            var tilt = view.LocalEulerAngles - rest;
            Assert.True(Math.Abs(Signed(tilt.X)) <= 5.01f && Math.Abs(Signed(tilt.Y)) <= 5.01f, $"tilted by {tilt}");
        }

        Assert.NotEqual(rest, view.LocalEulerAngles);
        player.Input.Add(new InputEvent(InputKind.PointerUp, from));
        player.Wait(1.1);
        Assert.Equal(rest, view.LocalEulerAngles);
    }

    /// <summary>
    /// Works out where the floor shows now and allows half a unit of difference. Call it after a
    /// step, when both the camera and the overlay have moved.
    /// </summary>
    private static void AssertOver(UIBusiness overlay, SceneObject building)
    {
        var expected = OverlayPlacement.OnInterface(building.Position);
        Assert.True(Vector3.Distance(expected, overlay.rtRoot.SceneObject.Position) < 0.5f,
            $"the overlay stands at {overlay.rtRoot.SceneObject.Position}, its floor shows at {expected}");
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180, so a turn across zero
    /// reads as a small one. For 357: 357 + 540 = 897, the remainder by 360 is 177, and less 180
    /// that is -3. Adding 540 keeps the sum positive for negative input.
    /// </summary>
    private static float Signed(float degrees) => ((degrees % 360) + 540) % 360 - 180;

    /// <summary>A point low on the screen, over the grass in front of the tower, where no widget takes the pointer.</summary>
    private static Vector2 OpenWorldPoint()
    {
        // Tries up to 25 points, the middle column first, and returns the first that hits no
        // widget. The result depends on what is open at the moment, so ask again after the
        // interface changes.
        foreach (var x in (float[])[0.5f, 0.4f, 0.6f, 0.3f, 0.7f])
        {
            foreach (var y in (float[])[0.78f, 0.72f, 0.66f, 0.6f, 0.55f])
            {
                var point = Display.Size * new Vector2(x, y);
                if (CanvasPointer.HitTest(point) is null)
                    return point;
            }
        }

        throw new InvalidOperationException("Every point is under a widget.");
    }
}
