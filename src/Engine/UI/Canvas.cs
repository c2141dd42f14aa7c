namespace Sugarloft.Engine;

/// <summary>
/// Draws the widgets below it. A root canvas sits at the world's origin, which is the middle of the view, so world positions
/// on it are canvas units. A nested one can draw out of turn; disabled, either kind hides all below it.
/// </summary>
public sealed class Canvas : Widget, IStageBoundary
{
    private static readonly RunLocal<List<Canvas>> running = new(() => []);
    private static readonly RunLocal<List<Canvas>> layers = new(() => []);

    /// <summary>Higher draws later. Of equal ones, the last to be enabled is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Makes a nested canvas draw at its own <see cref="SortOrder"/>, free of the clips above it.</summary>
    public bool OverrideSorting { get; set; }

    public bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>() is null;

    /// <summary>The canvases that draw in their own turn, from back to front; valid until the next call.</summary>
    internal static List<Canvas> SortLayers()
    {
        var sorted = layers.Value;
        sorted.Clear();
        foreach (var canvas in running.Value)
        {
            if (!canvas.OverrideSorting && !canvas.IsRoot)
            {
                continue;
            }

            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].SortOrder > canvas.SortOrder)
            {
                index--;
            }

            sorted.Insert(index, canvas);
        }

        return sorted;
    }

    protected override void OnWake()
    {
        if (IsRoot && CanvasRect.Size == Vector2.Zero)
        {
            CanvasRect.Size = Display.Size;
        }
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
