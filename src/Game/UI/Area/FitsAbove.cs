namespace Sugarloft.Game;

/// <summary>
/// Keeps a column of buttons clear of the piece below it: when the buttons shown would reach down to it, the gaps between
/// them close up, as far as a small least gap, so that the last button never covers the one underneath.
/// </summary>
public sealed class FitsAbove : Component
{
    public CanvasRect below = null!;

    /// <summary>The room kept between the column and the piece below.</summary>
    public float gap;

    /// <summary>The gap between buttons with room to spare.</summary>
    public float spacing;

    /// <summary>The least gap between buttons.</summary>
    public float tightest;

    protected override void LateUpdate()
    {
        if (SceneObject.Get<CanvasRect>() is not { } rect || SceneObject.Get<LineLayout>() is not { } line || below.OrNull() is null)
            return;

        var shown = 0;
        var tall = 0f;
        foreach (var button in SceneObject.ChildSpan)
        {
            if (button.IsActive && button.Get<CanvasRect>() is { } slot)
                (shown, tall) = (shown + 1, tall + slot.Height);
        }

        var wanted = Fit(rect.ScreenArea.Top, below.ScreenArea.Top + gap, tall, shown, spacing, tightest);
        if (line.Spacing != wanted)
            line.Spacing = wanted;
    }

    /// <summary>
    /// The gap between <paramref name="shown"/> buttons, <paramref name="tall"/> high together, that hangs from
    /// <paramref name="top"/> and ends above <paramref name="floor"/>: the usual one with room, less without, and never less
    /// than the tightest.
    /// </summary>
    public static float Fit(float top, float floor, float tall, int shown, float spacing, float tightest)
    {
        if (shown < 2)
            return spacing;
        var room = (top - floor - tall) / (shown - 1);
        return Math.Clamp(room, tightest, spacing);
    }
}
