/*
 * Keeps a marker on a moving target by recomputing its place at the end of every frame. Show picks
 * the target and resets the options, so the chained setters have to follow it; LateUpdate then
 * reads those fields. It converts the target's position to viewport shares, 0 to 1 across the
 * screen, and either sets the marker on the target or clamps it to an edge range and turns it
 * towards the target.
 */
namespace Sugarloft.Game;

/// <summary>
/// A marker over a target on the interface or in the world. When the target leaves the screen the marker stays at the
/// nearest edge and points the way to it.
/// </summary>
public class UIIndicator : Component
{
    public const string TemplateName = "UIIndicator";

    /// <summary>A target this far past an edge, as a share of the screen, still counts as on screen.</summary>
    public const float OnScreenMargin = 0.05f;

    public static readonly Vector2 DefaultRange = new(0.1f, 0.9f);

    public SceneObject goThis = null!;
    public Image? image;
    public DimensionType dimensionType;
    public SceneObject? offset;
    public Vector3 inOffsetPos;
    public Vector3 inFixedPos;
    public Vector2 outWidthMinMax;
    public Vector2 outHeightMinMax;
    public bool isInActive = true;
    public bool isOutActive = true;

    /// <summary>Whether the target was on screen at the last frame's end.</summary>
    public bool IsTargetOnScreen { get; private set; }

    /// <summary>
    /// Clears the options of an earlier use, so setters called before this are lost. Zero ranges
    /// make Clamp fall back to DefaultRange.
    /// </summary>
    public UIIndicator Show(SceneObject target, DimensionType dimensionType)
    {
        (offset, this.dimensionType) = (target, dimensionType);
        goThis.SetActive(true);
        (inOffsetPos, inFixedPos, outWidthMinMax, outHeightMinMax) = (Vector3.Zero, Vector3.Zero, Vector2.Zero, Vector2.Zero);
        (isInActive, isOutActive) = (true, true);
        return this;
    }

    public UIIndicator SetInOffsetPos(Vector3 pos) => Chain(inOffsetPos = pos);

    public UIIndicator SetInFixedPos(Vector3 pos) => Chain(inFixedPos = pos);

    public UIIndicator SetOutWidthMinMax(float min, float max) => Chain(outWidthMinMax = new Vector2(min, max));

    public UIIndicator SetOutHeightMinMax(float min, float max) => Chain(outHeightMinMax = new Vector2(min, max));

    public UIIndicator SetInActive(bool on) => Chain(isInActive = on);

    public UIIndicator SetOutActive(bool on) => Chain(isOutActive = on);

    public void Hide() => goThis.SetActive(false);

    protected override void LateUpdate()
    {
        // Without a target the marker keeps its last place, rotation and visibility.
        if (offset.OrNull() is not { } target)
            return;

        var world = target.Position;
        var viewport = dimensionType == DimensionType.Game && Camera.Main is { } camera
            ? camera.WorldToViewport(world)
            : CameraManager.UIViewportPoint(world);
        var (x, y) = (viewport.X, viewport.Y);
        IsTargetOnScreen = x is >= -OnScreenMargin and <= 1 + OnScreenMargin && y is >= -OnScreenMargin and <= 1 + OnScreenMargin;
        if (IsTargetOnScreen)
        {
            SceneObject.Position = dimensionType == DimensionType.Game
                ? CameraManager.TransitionGameToUIWorld(world + inOffsetPos)
                : world + inOffsetPos;
            // Over its target, pointing down at it.
            SceneObject.LocalRotation = Euler.ToRotation(0, 0, 180);
            // Only the picture is switched, so the node stays active and the next frame can show
            // it again.
            image.OrNull()?.Enabled = isInActive;
            return;
        }

        // A target at (1.3, 0.5) with the default ranges puts the marker at (0.9, 0.5).
        var edge = new Vector3(Clamp(x, outWidthMinMax), Clamp(y, outHeightMinMax), 0);
        SceneObject.Position = CameraManager.UIWorldPoint(edge);
        var towards = new Vector2(x, y) - edge.AsVector2();
        // The arrow picture points up at zero rotation, hence the 90 degrees taken off: a target
        // straight to the right gives 0 - 90 = -90, a clockwise quarter turn.
        SceneObject.LocalRotation = Euler.ToRotation(0, 0, (MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI) - 90);
        image.OrNull()?.Enabled = isOutActive;
    }

    private static float Clamp(float value, Vector2 range)
    {
        // Math.Clamp throws when min exceeds max, so a custom range must be given in ascending
        // order.
        var (min, max) = range == Vector2.Zero ? (DefaultRange.X, DefaultRange.Y) : (range.X, range.Y);
        return Math.Clamp(value, min, max);
    }

    /// <summary>
    /// The argument is an assignment, already done when this runs; its value is dropped and only
    /// the marker is returned for chaining.
    /// </summary>
    private UIIndicator Chain<T>(T _) => this;

    [Template("Pool/" + PoolName.UI + "/" + TemplateName)]
    private static SceneObject Template()
    {
        var indicator = new UIIndicator();
        var arrow = Kit.Icon("Icon_ArrowUp", 96).Moving(new Idle { Bob = 12, Seconds = 0.9f }).Bind(out indicator.image);
        var root = Kit.Node(TemplateName, arrow.CenteredOn(Align.Center)).Sized(96, 96).Untouchable().With(indicator);
        indicator.goThis = root;
        return root;
    }
}
