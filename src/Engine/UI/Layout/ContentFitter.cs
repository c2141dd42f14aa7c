namespace Sugarloft.Engine;

/// <summary>
/// Sizes a rect, about its pivot, to the label or layout group on its object. By default only the height follows.
/// </summary>
public sealed class ContentFitter : LayoutRule
{
    public bool FitWidth { get; set => ChangeLayout(ref field, value); }

    public bool FitHeight { get; set => ChangeLayout(ref field, value); } = true;

    internal void Fit()
    {
        var box = new LayoutBox(CanvasRect);
        var width = FitWidth ? box.PreferredWidth : CanvasRect.Width;
        var size = new Vector2(width, FitHeight ? box.PreferredHeightAt(width) : CanvasRect.Height);

        // Stretched anchors leave rounding errors, which must not count as a change for ever.
        if (Vector2.Distance(size, CanvasRect.Size) > 0.01f)
        {
            CanvasRect.Drive(size);
        }
    }

    protected internal override void OnResized() => CanvasLayout.Enqueue(CanvasRect);

    protected override void OnParentChanged() => CanvasLayout.Enqueue(CanvasRect);
}
