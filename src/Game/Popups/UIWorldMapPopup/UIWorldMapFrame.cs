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

    /// <summary>The marker stands on a stop; positions are the stops' own, on the map.</summary>
    public void SetCatPosition(Vector2 position) => offsetAreaIndicator.OrNull()?.Get<CanvasRect>()?.AnchoredPosition = position;
}
