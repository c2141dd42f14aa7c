namespace Sugarloft.Game;

/// <summary>The map itself: a stop for every area of a mode, and the cat that marks where the player is.</summary>
public sealed class UIWorldMapFrame : Component
{
    public ModeType modeType;
    public UIWorldMapWayPoint[] wayPoints = [];
    public CanvasRect? offset;
    public SceneObject? offsetAreaIndicator;
    public SceneObject? offsetAreas;

    private static int CurrentIndex => Data.User.Area?.Current.Index ?? 0;

    public void OnEnter(ModeType modeType)
    {
        this.modeType = modeType;
        OnRefresh();
    }

    public void OnRefresh()
    {
        var areas = Table.Area.GetList(modeType).Count;
        for (var i = 0; i < wayPoints.Length; i++)
        {
            wayPoints[i].SceneObject.SetActive(i < areas);
            if (i < areas)
                wayPoints[i].OnEnter(i + 1);
        }

        // The path behind the player is drawn; the path ahead is left to be walked.
        for (var i = 0; i + 1 < wayPoints.Length && i + 1 < areas; i++)
        {
            wayPoints[i].SetNextPoint(wayPoints[i + 1]);
            wayPoints[i].offsetLine.OrNull()?.SceneObject.SetActive(true);
            wayPoints[i].offsetLine.OrNull()?.SceneObject.Get<Box>()?.Color = wayPoints[i].areaIndex < CurrentIndex ? Palette.Gold : Palette.White.WithAlpha(0.7f);
        }

        SetCatPosition(GetCurrentWayRectPosition());
    }

    public UIWorldMapWayPoint? GetWaypoint(int index) => Array.Find(wayPoints, point => point.SceneObject.IsActive && point.areaIndex == index);

    public Vector3 GetCurrentWayPosition() => Array.Find(wayPoints, point => point.areaIndex == CurrentIndex)?.GetPosition() ?? Vector3.Zero;

    public Vector3 GetNextWayPosition() => Array.Find(wayPoints, point => point.areaIndex > CurrentIndex)?.GetPosition() ?? Vector3.Zero;

    public Vector2 GetCurrentWayRectPosition() => Array.Find(wayPoints, point => point.areaIndex == CurrentIndex)?.GetRectPosition() ?? Vector2.Zero;

    public Vector2 GetNextWayRectPosition() =>
        Array.Find(wayPoints, point => point.SceneObject.IsActive && point.areaIndex > CurrentIndex)?.GetRectPosition() ?? Vector2.Zero;

    /// <summary>How far the marker's cat stands to the side of the stop it marks.</summary>
    public const float MarkerAside = 132;

    // Half the cat's badge with its tag, to keep it inside the map.
    private const float MarkerHalfWidth = 70;

    /// <summary>
    /// The marker stands on a stop; positions are the stops' own, on the map. Its cat stands beside the stop, on the side
    /// away from the next stop up the path, so that it covers neither; given <paramref name="aside"/>, that far instead.
    /// </summary>
    public void SetCatPosition(Vector2 position, float? aside = null)
    {
        if (offsetAreaIndicator.OrNull() is not { } marker || marker.Get<CanvasRect>() is not { } rect)
            return;

        rect.AnchoredPosition = position;
        if (marker.Find("Lift")?.Get<CanvasRect>() is { } cat)
            cat.AnchoredPosition = cat.AnchoredPosition with { X = aside ?? AsideOf(position) };
    }

    /// <summary>
    /// Where the marker's cat stands across from a stop: on the side away from the next stop up the path, or, at the map's
    /// edge, on the other side.
    /// </summary>
    public float AsideOf(Vector2 stop)
    {
        var next = wayPoints.Where(point => point.SceneObject.IsActive).Select(point => point.GetRectPosition())
            .Where(at => at.Y > stop.Y + 1).OrderBy(at => at.Y).Cast<Vector2?>().FirstOrDefault();
        var side = next is { } up && up.X > stop.X ? -1 : 1;
        var room = (offset.OrNull()?.Width ?? float.PositiveInfinity) / 2;
        if (MathF.Abs(stop.X + (side * MarkerAside)) + MarkerHalfWidth > room)
            side = -side;
        return side * MarkerAside;
    }
}
