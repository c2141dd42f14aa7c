namespace Sugarloft.Game;

/// <summary>
/// The area's world views on a mode's world root: the floor slots one above the other, the field's place, the heart
/// visitor's spot and the area-clear show's marks.
/// </summary>
public static class AreaWorld
{
    /// <summary>More than the largest area of any mode holds.</summary>
    public const int SlotCount = 24;

    public static readonly Vector3 VisitorSpot = new(-2.1f, -0.3f, -2.8f);

    /// <summary>The shaft hangs on the floors' left, so the area stands this far right for the whole tower to sit in the middle.</summary>
    public static readonly float TowerShift = -(BusinessTemplates.ShaftStop.X - (Shaft.Width / 2) + (FloorRoom.Width / 2)) / 2;

    public static SceneObject Build(GameRootMode root)
    {
        var area = new SceneObject("Area") { LocalPosition = new Vector3(TowerShift, 0, 0) };
        var view = area.Add<GameAreaView>();
        view.offsetScenarioList = Slots(area, "Slots");
        view.offsetEventList = Slots(area, "EventSlots");
        view.offsetField = new SceneObject("Field", area);
        view.offsetFieldEvent = new SceneObject("FieldEvent", area);

        var heart = new SceneObject("Hearts", area).Add<GameAreaContentsHeartView>();
        heart.offsetExchangeUnit = new SceneObject("Visitor", heart.SceneObject) { LocalPosition = VisitorSpot };
        heart.offsetEventExchangeUnit = new SceneObject("EventVisitor", heart.SceneObject) { LocalPosition = VisitorSpot };

        var show = new SceneObject("ClearShow", area).Add<GameAreaCompleteView>();
        show.offsetStart = new SceneObject("Start", show.SceneObject) { LocalPosition = new Vector3(0, 0, 0) };
        show.offsetCenter = new SceneObject("Center", show.SceneObject) { LocalPosition = new Vector3(0, 8, 0) };
        show.offsetEnd = new SceneObject("End", show.SceneObject) { LocalPosition = new Vector3(14, 0, 0) };

        var contents = area.Add<GameAreaContentsView>();
        (root.AreaView, root.AreaContentsView, root.AreaCompleteView, root.AreaContentsHeartView) = (view, contents, show, heart);
        return area;
    }

    private static List<SceneObject> Slots(SceneObject area, string name)
    {
        var holder = new SceneObject(name, area);
        return [.. Enumerable.Range(0, SlotCount)
            .Select(i => new SceneObject($"Slot{i}", holder) { LocalPosition = new Vector3(0, i * FloorRoom.Spacing, 0) })];
    }
}
