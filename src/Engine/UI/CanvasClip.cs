namespace Sugarloft.Engine;

/// <summary>Cuts its object and all below it to its rect, for both drawing and the pointer.</summary>
public sealed class CanvasClip : Widget
{
    /// <summary>Negative margins let the content reach beyond the rect.</summary>
    public Insets Margins { get; set; }

    internal Rect ScreenArea => Margins.Shrink(CanvasRect.Area).Transform(CanvasRect.ToScreen);
}
