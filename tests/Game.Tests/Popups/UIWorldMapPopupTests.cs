/*
 * Checks the world map popup: how its stops are marked, how the cat walks on after a cleared area,
 * and that nothing on the map covers a stop. OpenMap sends the popup's message, waits and returns
 * the map frame, on which the tests look up stops by area number, counted from 1. Looks reduces a
 * stop to three flags, and Span measures the visible part of the cat. The walk is timed with the
 * view's own constants, so its checks follow when those durations change.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UIWorldMapPopupTests
{
    [Fact]
    public void The_map_has_a_stop_for_every_area_and_marks_the_passed_the_current_and_the_ahead()
    {
        using var player = InLobby.Start();
        // Set before the map opens, so that the saved area agrees with the area given to the
        // popup.
        Data.User.Area!.Current.SetIndex(3);
        var map = OpenMap(player, UIWorldMapPopupParam.Create(3));

        var areas = Table.Area.GetList(ModeType.Scenario).Count;
        Assert.Equal(35, areas);
        // Only active stops are counted, since the array of stops may hold more than the areas
        // need.
        Assert.Equal(areas, map.wayPoints.Count(point => point.SceneObject.IsActive));
        Assert.Equal((true, false, false), Looks(map.GetWaypoint(2)!));
        Assert.Equal((false, true, false), Looks(map.GetWaypoint(3)!));
        Assert.Equal((false, false, true), Looks(map.GetWaypoint(4)!));
        Assert.Equal("3", map.GetWaypoint(3)!.textNumber!.Text);
        Assert.Equal(map.GetCurrentWayRectPosition(), map.offsetAreaIndicator!.Get<CanvasRect>()!.AnchoredPosition);

        player.Back().Step(10);
        Assert.Null(AreaPopups.Find<UIWorldMapPopupState>());
    }

    [Fact]
    public void After_a_clear_the_cat_walks_to_the_next_stop_which_lights_up_and_the_next_area_is_asked_for_once()
    {
        using var player = InLobby.Start();
        // The lock is what keeps the popup open when the back key is pressed during the walk.
        var map = OpenMap(player, UIWorldMapPopupParam.Create(1).SetLockClose(true));
        var heard = Heard.Listen();
        UIStateManager.Send(EventName.UIWorldMapPopupState.InactiveTitlePanel);
        UIStateManager.Send(EventName.UIWorldMapPopupState.NextAreaProduction);
        var view = AreaPopups.Find<UIWorldMapPopupState>()!.View!;
        Assert.False(view.goTitlePanel!.IsActive);

        // The cat pauses before it sets off, so this moment falls halfway through the walk.
        player.Wait(UIWorldMapPopupView.PauseSeconds + (UIWorldMapPopupView.WalkSeconds / 2));
        var marker = map.offsetAreaIndicator!.Get<CanvasRect>()!.AnchoredPosition;
        var (from, to) = (map.GetWaypoint(1)!.GetRectPosition(), map.GetWaypoint(2)!.GetRectPosition());
        // Allows for easing and frame steps: with stops 100 apart, the cat may be up to 20 from
        // the midpoint.
        Assert.InRange(Vector2.Distance(marker, (from + to) / 2), 0, Vector2.Distance(from, to) * 0.2f);
        // The stop left behind counts as passed while the cat is still on its way.
        Assert.Equal((true, false, false), Looks(map.GetWaypoint(1)!));

        player.Back().Step(5);
        Assert.NotNull(AreaPopups.Find<UIWorldMapPopupState>());
        // Half of the walk was left, so a full walk's time is more than enough for the cat to
        // arrive exactly on the stop.
        player.Wait(UIWorldMapPopupView.WalkSeconds);
        Assert.Equal(to, map.offsetAreaIndicator!.Get<CanvasRect>()!.AnchoredPosition);
        Assert.Equal((false, true, false), Looks(map.GetWaypoint(2)!));
        // The next area is asked for only after the cheer; the extra half second gives the message
        // time to go out, and a second one would spoil the count.
        player.Wait(UIWorldMapPopupView.CheerSeconds + 0.5);
        Assert.Equal(1, heard.Count(EventName.Area.OnComplete));
    }

    [Fact]
    public void At_every_stop_the_players_cat_stands_inside_the_map_clear_of_its_stop_and_of_the_next()
    {
        using var player = InLobby.Start();
        var map = OpenMap(player, UIWorldMapPopupParam.Create(1));
        var cat = map.offsetAreaIndicator!.Find("Lift")!;
        var inside = map.offset!.ScreenArea;
        for (var index = 1; index <= map.wayPoints.Length; index++)
        {
            // The index must be set first, because GetCurrentWayRectPosition reads it to find the
            // stop. The step then lets the new position reach the screen areas measured below.
            Data.User.Area!.Current.SetIndex(index);
            map.SetCatPosition(map.GetCurrentWayRectPosition());
            player.Step();
            var badge = Span(cat);
            Assert.True(badge.X >= inside.X && badge.Right <= inside.Right, $"at stop {index} the cat {badge} stands inside the map {inside}");
            // There is no next stop after the last one; OfType drops a null, so only the stop
            // itself is checked there.
            foreach (var stop in new[] { map.GetWaypoint(index), map.GetWaypoint(index + 1) }.OfType<UIWorldMapWayPoint>())
                Assert.False(badge.Overlaps(stop.SceneObject.Get<CanvasRect>()!.ScreenArea), $"at stop {index} the cat covers stop {stop.areaIndex}");
        }
    }

    [Fact]
    public void The_clouds_balloons_and_trees_of_the_map_cover_no_stop()
    {
        using var player = InLobby.Start();
        var map = OpenMap(player, UIWorldMapPopupParam.Create(1));
        var scenery = map.SceneObject.Find("Scenery")!;
        var pieces = scenery.Children.ToList();
        // Without these two checks a map with no scenery would pass, since the loops below would
        // have nothing to compare.
        Assert.Contains(pieces, piece => piece.Name == "Cloud");
        Assert.Contains(pieces, piece => piece.Name == "Tree");
        var stops = map.wayPoints.Where(point => point.SceneObject.IsActive).Select(point => point.SceneObject.Get<CanvasRect>()!).ToList();
        foreach (var piece in pieces)
        {
            var area = piece.Get<CanvasRect>()!.ScreenArea;
            foreach (var stop in stops)
                Assert.False(area.Overlaps(stop.ScreenArea), $"a {piece.Name} at {area} covers stop {stop.SceneObject.Name}");
        }
    }

    // What shows of the cat: its badge and its tag, not the boxes that hold and bob them.
    private static Rect Span(SceneObject piece) => piece.GetAllInChildren<CanvasRect>()
        .Where(rect => rect.SceneObject.IsActiveInTree && rect.Size != Vector2.Zero && rect.SceneObject.Name is not ("Lift" or "Idle"))
        .Select(rect => rect.ScreenArea).Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));

    /// <summary>
    /// The null-forgiving chain makes a popup that did not open fail here with an exception, before
    /// the test's own checks.
    /// </summary>
    private static UIWorldMapFrame OpenMap(Player player, UIWorldMapPopupParam param)
    {
        UIStateManager.Send(EventName.Popup.UIWorldMapPopupState, param);
        player.Wait(0.6);
        return AreaPopups.Find<UIWorldMapPopupState>()!.View!.worldMapFrame!;
    }

    /// <summary>
    /// The reached mark may stay active beneath the passed mark, so it counts only while the passed
    /// one is hidden. A stop with both active gives (true, false, false).
    /// </summary>
    private static (bool Passed, bool Reached, bool Ahead) Looks(UIWorldMapWayPoint point) =>
        (point.goSold!.IsActive, point.goPointEnable!.IsActive && !point.goSold.IsActive, point.goPointDisable!.IsActive);
}
