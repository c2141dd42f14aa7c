namespace Sugarloft.Game;

/// <summary>
/// Keeps a popup clear of the guide's speech box: while she talks, the popup's stage slides up until its lowest piece stands
/// above her and her box, as far as the top of the screen allows, and it settles back once she is done. Her box takes the
/// taps where it lies, so a button left under it could be neither seen nor pressed. The dimmed screen stays where it is.
/// </summary>
public sealed class PopupLift : Component
{
    /// <summary>What is kept free above a lifted popup's highest piece.</summary>
    public const float TopMargin = 24;

    // How quickly the stage follows: about a fifth of a second to get there.
    private const float Rate = 14;

    private const string RaysName = "Rays";

    private CanvasRect? rect;

    /// <summary>How far the stage stands above its place now, in canvas units.</summary>
    public float Lift { get; private set; }

    /// <summary>
    /// The lift that brings a popup spanning <paramref name="bottom"/> to <paramref name="top"/> (as it stands unlifted)
    /// clear above <paramref name="clearance"/>, but no higher than the top of the screen leaves room for.
    /// </summary>
    public static float Needed(float bottom, float top, float clearance)
    {
        var room = Math.Max(0, Display.Height - TopMargin - top);
        return Math.Clamp(clearance - bottom, 0, room);
    }

    protected override void OnWake() => rect = SceneObject.Get<CanvasRect>();

    protected override void LateUpdate()
    {
        if (rect is null)
            return;

        var target = Target(rect);
        var next = MathF.Abs(target - Lift) < 0.5f ? target : float.Lerp(Lift, target, 1 - MathF.Exp(-Rate * Time.UnscaledDelta));
        if (next == Lift)
            return;

        Lift = next;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = Lift };
    }

    private float Target(CanvasRect stage)
    {
        if (UITutorialDialogue.Covering() is not { } clearance || Extent(stage) is not { } span)
            return 0;
        return Needed(span.Bottom, span.Top, clearance);
    }

    /// <summary>
    /// Where the popup's pieces reach, as they would stand unlifted and at full size: the springing-in scale is taken out, so
    /// the lift does not follow the bounce. Pieces that fill the screen, such as the tap catchers, count only by what they
    /// hold. Null while nothing has been laid out yet.
    /// </summary>
    private (float Bottom, float Top)? Extent(CanvasRect stage)
    {
        var area = stage.ScreenArea;
        var scale = SceneObject.LocalScale.Y;
        if (area.IsEmpty || scale <= 0)
            return null;

        var bottom = float.PositiveInfinity;
        var top = float.NegativeInfinity;
        foreach (var piece in stage.SceneObject.ChildSpan)
            Reach(piece, ref bottom, ref top);
        if (bottom > top)
            return null;

        var centre = area.Center.Y;
        return ((centre + ((bottom - centre) / scale)) - Lift, (centre + ((top - centre) / scale)) - Lift);
    }

    private static void Reach(SceneObject piece, ref float bottom, ref float top)
    {
        // Turning rays are a glow behind a reward and may run off the screen's edge; they neither need room nor give it.
        if (!piece.IsActiveInTree || piece.Name == RaysName || piece.Get<CanvasRect>() is not { ScreenArea: { IsEmpty: false } area })
            return;

        if (area.Height >= Display.Height * 0.9f)
        {
            foreach (var held in piece.ChildSpan)
                Reach(held, ref bottom, ref top);
            return;
        }

        // A frame's ribbon and close button stand out over its top edge.
        Include(area, ref bottom, ref top);
        foreach (var held in piece.ChildSpan)
        {
            if (held.IsActiveInTree && held.Get<CanvasRect>() is { ScreenArea: { IsEmpty: false } part })
                Include(part, ref bottom, ref top);
        }
    }

    private static void Include(Rect area, ref float bottom, ref float top)
    {
        bottom = MathF.Min(bottom, area.Y);
        top = MathF.Max(top, area.Top);
    }
}
