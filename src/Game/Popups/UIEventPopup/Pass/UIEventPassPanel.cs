namespace Sugarloft.Game;

/// <summary>
/// The pass tab: a ladder of one row per event area, each with a reward for everyone and a premium one, over a gauge
/// that fills to the middle of the last reached row. It opens two rows above the player's, and after a clear the gauge
/// grows to the next row.
/// </summary>
public sealed class UIEventPassPanel : Component, IListSource
{
    public const float PauseSeconds = 0.5f;
    public const float FillSeconds = 1.5f;
    public const float GaugeMargin = 10;

    public RecyclingList? scrollList;
    public CanvasRect? rectScrollFill;

    /// <summary>The empty gauge the whole ladder long, drawn under the fill.</summary>
    public CanvasRect? rectScrollTrack;
    public float UIEventPassFrameSize = 150;

    public UIEventPopupModel? Model { get; private set; }

    private static int CurrentIndex => Data.User.AreaEvent?.Current.Index ?? 0;

    private static int AreaCount => Data.User.Event?.TableModeData?.areaCount ?? 0;

    public void OnEnter(UIEventPopupModel model)
    {
        Model = model;
        if (scrollList.OrNull() is not { } list)
            return;

        list.Source = this;
        list.CellInstantiated = _ => GageParentChange();
        list.Reload();
        list.JumpTo(Math.Max(0, CurrentIndex - 2), 0.2f, Ease.OutCubic);
        GageParentChange();
    }

    public void OnRefresh() => scrollList.OrNull()?.RefreshActiveCells();

    public void OnExit() { }

    public int GetNumberOfCells() => Model?.PassCellDataList.Count ?? 0;

    public float GetCellViewSize(int index) => UIEventPassFrameSize;

    public ListCell? GetCellView(int index)
    {
        if (scrollList.OrNull() is not { } list || Model?.PassCellDataList.ElementAtOrDefault(index) is not UIEventPopupModel.CellFrameData cell)
            return null;

        var frame = list.GetCell<UIEventPassFrame>(UIEventPassFrame.Template);
        frame.OnEnter(Data.User.EventPass?.EventPassList.ElementAtOrDefault(cell.Index));
        return frame;
    }

    /// <summary>The gauge lives in the list's content, behind the rows, so that it scrolls with them.</summary>
    public void GageParentChange()
    {
        if (scrollList.OrNull() is not { } list || rectScrollFill.OrNull() is not { } fill)
            return;

        var content = list.Content;
        if (rectScrollTrack.OrNull() is { } track)
        {
            MoveBehindRows(track, content, 0);
            track.SetAnchors(Vector2.Zero, Vector2.One);
            track.SetOffsets(new Vector2(GaugeMargin, 0), new Vector2(-GaugeMargin, 0));
        }

        MoveBehindRows(fill, content, rectScrollTrack.OrNull() is null ? 0 : 1);
        fill.SetAnchors(content.AnchorMin, content.AnchorMax);
        fill.Pivot = new Vector2(0.5f, 1);
        fill.AnchoredPosition = Vector2.Zero;
        fill.SetOffsets(new Vector2(GaugeMargin, 0), new Vector2(-GaugeMargin, 0));
        FillGage(CurrentIndex);
    }

    public void FillGage(int lv) => SetGaugeHeight(GaugeEnd(Math.Clamp(lv, 0, AreaCount) - 1));

    /// <summary>The gauge's length down to the middle of a row; a row before the first counts as the first.</summary>
    public float GaugeEnd(int row) =>
        scrollList.OrNull() is { } list ? list.EndOf(Math.Max(0, row)) - (UIEventPassFrameSize * 0.5f) : 0;

    public float GaugeHeight => rectScrollFill.OrNull() is { } fill ? -fill.OffsetMin.Y : 0;

    /// <summary>Grows the gauge from the last reached row to the next, then calls back once.</summary>
    public IEnumerator<Wait> CorNextPass(Action? callback)
    {
        var k = Math.Clamp(CurrentIndex, 0, AreaCount);
        var (from, to) = (GaugeEnd(k - 1), GaugeEnd(k));
        SetGaugeHeight(from);
        yield return Wait.Seconds(PauseSeconds);

        for (var elapsed = 0f; elapsed < FillSeconds;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            SetGaugeHeight(Easing.Ease(EaseType.OutQuint, from, to, Math.Min(1, elapsed / FillSeconds)));
        }

        yield return Wait.Seconds(PauseSeconds);
        callback?.Invoke();
    }

    private static void MoveBehindRows(CanvasRect piece, CanvasRect content, int index)
    {
        if (piece.SceneObject.Parent != content.SceneObject)
            piece.SceneObject.SetParent(content.SceneObject);
        piece.SceneObject.SiblingIndex = index;
    }

    private void SetGaugeHeight(float height)
    {
        if (rectScrollFill.OrNull() is { } fill)
            fill.OffsetMin = new Vector2(fill.OffsetMin.X, -Math.Max(0, height));
    }
}
