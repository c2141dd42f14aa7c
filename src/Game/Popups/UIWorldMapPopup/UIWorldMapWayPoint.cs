namespace Sugarloft.Game;

/// <summary>One stop of the map: passed, reached or still ahead, with the path that leads on from it.</summary>
public sealed class UIWorldMapWayPoint : Component
{
    public int areaIndex;
    public SceneObject? goPointEnable;
    public SceneObject? goPointDisable;
    public SceneObject? goSold;
    public CanvasRect? offsetLine;
    public Label? textNumber;

    private static int CurrentIndex => Data.User.Area?.Current.Index ?? 0;

    public void OnEnter(int areaIndex)
    {
        this.areaIndex = areaIndex;
        textNumber.OrNull()?.Text = areaIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnRefresh();
    }

    public void OnRefresh()
    {
        goPointEnable.OrNull()?.SetActive(areaIndex <= CurrentIndex);
        goSold.OrNull()?.SetActive(IsLessArea());
        goPointDisable.OrNull()?.SetActive(IsGreaterArea());
        offsetLine.OrNull()?.SceneObject.SetActive(false);
    }

    public bool IsEqualArea() => areaIndex == CurrentIndex;

    public bool IsLessArea() => areaIndex < CurrentIndex;

    public bool IsGreaterArea() => areaIndex > CurrentIndex;

    public void SetSoldActive() => Show(sold: true, enable: false, disable: false);

    public void SetEnableActive() => Show(sold: false, enable: true, disable: false);

    public void SetDisableActive() => Show(sold: false, enable: false, disable: true);

    /// <summary>Stops are not grouped into countries on this map.</summary>
    public void SetCountryIndex() { }

    /// <summary>Lays the path from this stop to the given one; with a share below 1 only that much of it is drawn.</summary>
    public void SetNextPoint(UIWorldMapWayPoint? point, float share = 1)
    {
        if (offsetLine.OrNull() is not { } line)
            return;

        line.SceneObject.SetActive(point is not null);
        if (point is null)
            return;

        var step = point.GetRectPosition() - GetRectPosition();
        line.Size = new Vector2(step.Length() * Math.Clamp(share, 0, 1), line.Size.Y);
        line.SceneObject.LocalRotation = Euler.ToRotation(0, 0, MathF.Atan2(step.Y, step.X) * 180 / MathF.PI);
    }

    public Vector3 GetPosition() => SceneObject.Position;

    public Vector2 GetRectPosition() => SceneObject.Get<CanvasRect>()!.AnchoredPosition;

    private void Show(bool sold, bool enable, bool disable)
    {
        goSold.OrNull()?.SetActive(sold);
        goPointEnable.OrNull()?.SetActive(enable || sold);
        goPointDisable.OrNull()?.SetActive(disable);
    }
}
