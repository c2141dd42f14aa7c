namespace Sugarloft.Engine;

/// <summary>
/// A scroll view that keeps cells only for the entries in sight. Inside another list's cell it can be as long as all its
/// entries, and still keeps only those that the outer list shows.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<(float Start, float End)> spans = [];
    private readonly List<(int Index, ListCell? Cell)> shown = [];
    private readonly List<ListCell> spare = [];
    private int asking;
    private bool isSyncing;

    public IListSource? Source { get; set; }

    /// <summary>Called for each newly made cell, before it is filled.</summary>
    public Action<ListCell>? CellInstantiated { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public int Count => spans.Count;

    /// <summary>In the order of their entries.</summary>
    public IEnumerable<ListCell> ActiveCells => shown.Select(each => each.Cell).OfType<ListCell>();

    /// <summary>Reads the count and sizes again and refills every cell, from the start unless asked.</summary>
    public void Reload(bool keepPosition = false)
    {
        RecycleOutside(0, 0);
        spans.Clear();
        var end = IsHorizontal ? Padding.Left : Padding.Top;
        for (int i = 0, count = Source?.GetNumberOfCells() ?? 0; i < count; i++)
        {
            var start = i == 0 ? end : end + Spacing;
            spans.Add((start, end = start + Math.Max(0, Source!.GetCellViewSize(i))));
        }

        Content.SizeDelta = IsHorizontal ? new Vector2(end + Padding.Right, 0) : new Vector2(0, end + Padding.Bottom);
        Position = keepPosition ? Position : 0;
    }

    public void RefreshActiveCells() => ActiveCells.ToList().ForEach(cell => cell.RefreshCellView());

    /// <summary>For <see cref="IListSource.GetCellView"/>: a spare or new cell, already in its place and at its size.</summary>
    public T GetCell<T>(Template template) where T : ListCell =>
        (T)Place(TakeSpare(template) ?? Make(template, template.Instantiate(Content.SceneObject)));

    /// <param name="build">A method group or a stored delegate, since cells are reused among equal ones.</param>
    public T GetCell<T>(Func<SceneObject> build) where T : ListCell =>
        (T)Place(TakeSpare(build) ?? Make(build, Templates.Build(build, Content.SceneObject)));

    /// <summary>The scroll position at which an entry begins. An index outside the list counts as the nearest one.</summary>
    public float StartOf(int index) => SpanOf(index).Start;

    public float EndOf(int index) => SpanOf(index).End;

    /// <summary>Glides to an entry. An index below 0 leaves the list where it is.</summary>
    /// <param name="viewOffset">Where the entry comes to rest: 0 at the view's start, 1 at its end.</param>
    /// <param name="useSpacing">Leaves the gap before the entry in sight.</param>
    public void JumpTo(
        int index, float seconds = 0, Ease ease = Ease.OutCubic, float viewOffset = 0, bool useSpacing = true,
        Action? onComplete = null)
    {
        CanvasLayout.Flush();
        var start = index == 0 && useSpacing ? 0 : StartOf(index) - (useSpacing ? Spacing : 0);
        ScrollTo(index < 0 ? Position : start - (viewOffset * ViewLength), seconds, ease, onComplete);
    }

    protected override void OnPlaced()
    {
        // Filling a cell may settle the layout, which resizes the list.
        if (isSyncing || Source is null)
        {
            return;
        }

        isSyncing = true;
        try
        {
            Sync();
        }
        finally
        {
            isSyncing = false;
        }
    }

    protected internal override void OnResized() => OnPlaced();

    private (float Start, float End) SpanOf(int index) => Count == 0 ? default : spans[Math.Clamp(index, 0, Count - 1)];

    private void Sync()
    {
        var (from, to) = VisibleStretch();
        var first = FirstEndingAfter(from);
        var end = first;
        while (from < to && end < Count && spans[end].Start < to)
        {
            end++;
        }

        RecycleOutside(first, end);
        for (var index = first; index < end && index < Count; index++)
        {
            if (index - first >= shown.Count || shown[index - first].Index != index)
            {
                // Listed first, so that a source that throws is not asked again every frame.
                shown.Insert(index - first, (asking = index, null));
                shown[index - first] = (index, Source!.GetCellView(index));
            }

            shown[index - first].Cell?.InnerList?.OnPlaced();
        }
    }

    private (float From, float To) VisibleStretch()
    {
        var (from, to) = (Position, Position + ViewLength);
        if (SceneObject.Parent?.GetInParents<ScrollView>() is not { } outer
            || !Matrix3x2.Invert(Content.ToScreen, out var toContent))
        {
            return (from, to);
        }

        var window = outer.CanvasRect.ScreenArea.Transform(toContent);
        return IsHorizontal
            ? (Math.Max(from, window.X), Math.Min(to, window.Right))
            : (Math.Max(from, -window.Top), Math.Min(to, -window.Y));
    }

    private int FirstEndingAfter(float position)
    {
        var (low, high) = (0, Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = spans[middle].End > position ? (low, middle) : (middle + 1, high);
        }

        return low;
    }

    private void RecycleOutside(int first, int end)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (index, cell) = shown[i];
            if (index >= first && index < end)
            {
                continue;
            }

            shown.RemoveAt(i);
            if (cell.IsAlive())
            {
                cell.SceneObject.SetActive(false);
                spare.Add(cell);
            }
        }
    }

    private ListCell? TakeSpare(object kind)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is var cell && cell.Kind.Equals(kind))
            {
                spare.RemoveAt(i);
                return cell;
            }
        }

        return null;
    }

    private ListCell Make(object kind, SceneObject made)
    {
        var cell = made.Get<ListCell>() ?? throw new InvalidOperationException($"{made} has no {nameof(ListCell)}.");
        (cell.Kind, cell.InnerList) = (kind, made.GetInChildren<RecyclingList>(includeInactive: true));
        CellInstantiated?.Invoke(cell);
        return cell;
    }

    private ListCell Place(ListCell cell)
    {
        var (start, end) = SpanOf(asking);
        cell.DataIndex = asking;
        cell.CanvasRect.SetAnchors(Content.AnchorMin, Content.AnchorMax);
        cell.CanvasRect.SetOffsets(
            IsHorizontal ? new Vector2(start, Padding.Bottom) : new Vector2(Padding.Left, -end),
            IsHorizontal ? new Vector2(end, -Padding.Top) : new Vector2(-Padding.Right, -start));
        cell.SceneObject.SetActive(true);
        return cell;
    }
}
