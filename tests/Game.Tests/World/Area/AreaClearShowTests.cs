/*
 * Tests the show that plays when an area is complete, from the event that starts it to the opening
 * of the world map. One test follows the cat through its appearance, flight and return to the
 * pool; the other follows the camera in a tower too tall for its usual limits. Both are tied to
 * the show's timing, so a change to its steps shifts the moments checked here.
 */
using Sugarloft.Game.Tests.Shell;
using Sugarloft.Harness;

namespace Sugarloft.Game.Tests;

public sealed class AreaClearShowTests
{
    [Fact]
    public void The_signature_cat_waves_on_the_roof_flies_off_clean_and_the_map_takes_over()
    {
        using var player = InLobby.Start();
        var heard = Heard.Listen();
        var view = GameAccessManager.Instance!.GetRootMode()!.AreaCompleteView!;
        GameStateManager.Send(EventName.Area.OnAreaCompleteProduction);

        // The roof opens first, so the cat stands on it three seconds in.
        player.Wait(2.9);
        // Checks at 2.9 and 3.1 seconds enclose the moment at which the cat appears.
        Assert.Null(view.unitSkin);
        player.Wait(0.2);
        var cat = Assert.IsType<GameUnitSkin>(view.unitSkin);
        Assert.Equal(GameAreaCompleteView.SkinInState, cat.animator!.animator!.CurrentState);
        Assert.True(cat.SceneObject.IsActiveInTree);

        // By 14.9 seconds the view has let go of the cat, so the reference taken earlier is what
        // shows that its object was switched off.
        player.Wait(11.8);
        Assert.Null(view.unitSkin);
        Assert.False(cat.SceneObject.IsActiveInTree, "the cat went back to its pool");
        Assert.Equal(1, heard.Count(EventName.Popup.UIWorldMapPopupState));
        Assert.Equal(1, heard.Count(EventName.UIWorldMapPopupState.NextAreaProduction));
    }

    [Fact]
    public void In_a_tall_tower_the_camera_climbs_to_five_above_the_top_floor_and_stays_there_while_the_cat_flies()
    {
        using var player = InLobby.Start();
        player.BuildNineFloors();
        var manager = CameraManager.Instance!;
        // The pan limits depend on the zoom, so they are worked out again after it is reset.
        manager.mainCamera.Size = manager.StartZoom;
        manager.RefreshNumericBoundaries();
        var top = (Business)BusinessManager.Instance.GetBusiness(Data.User.Business!.GetTopExistBusinessData()!.key)!;
        var above = top.SceneObject.Position.Y + 5;
        // A precondition of the test: the camera's centre can normally go no higher than the upper
        // boundary less half the view. With a boundary of 40 and a half view of 10 that is 30, and
        // the climb must end above it, or the test could not tell a clamped camera from a free
        // one.
        Assert.True(above > manager.controller.Boundaries.Top - manager.mainCamera.HalfSize.Y, "the climb ends above the pan limit");

        GameStateManager.Send(EventName.Area.OnAreaCompleteProduction);
        var camera = manager.mainCamera.SceneObject;
        player.Wait(3.1);
        Assert.Equal(above, camera.Position.Y, 1);
        player.Wait(8);
        Assert.Equal(above, camera.Position.Y, 1);
    }
}
