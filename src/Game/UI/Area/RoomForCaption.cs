namespace Sugarloft.Game;

/// <summary>
/// Keeps a side button's slot as tall as its button and the caption under it, whatever the caption holds in the language
/// shown, so that a two-line tag or a running countdown never covers the next button down the column; a hidden caption
/// takes no room. A caption wider than the column is nudged right, so that it stays clear of the screen's edge.
/// </summary>
public sealed class RoomForCaption : Component
{
    public CanvasRect caption = null!;

    /// <summary>The height of the button above the caption.</summary>
    public float button;

    /// <summary>How far the caption may reach up over the button's lower edge.</summary>
    public float overlap;

    /// <summary>How far the slot's centre stands from the screen's left edge, and the least room kept there.</summary>
    public float centre;
    public float margin;

    protected override void LateUpdate()
    {
        if (SceneObject.Get<CanvasRect>() is not { } slot || caption.OrNull() is null)
            return;

        var shown = caption.SceneObject.IsActive;
        var height = button + (shown ? Math.Max(0, caption.Height - overlap) : 0);
        if (slot.Height != height)
            slot.Size = slot.Size with { Y = height };

        var x = Nudge(caption.Width, centre, margin);
        if (caption.AnchoredPosition.X != x)
            caption.AnchoredPosition = caption.AnchoredPosition with { X = x };
    }

    /// <summary>How far right a caption this wide, centred this far from the edge, must move to keep the margin.</summary>
    public static float Nudge(float width, float centre, float margin) => Math.Max(0, margin - (centre - (width / 2)));
}
