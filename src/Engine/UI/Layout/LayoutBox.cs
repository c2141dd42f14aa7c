/*
 * Gathers a rect's size, limits and content in one pass over its components, then answers the
 * layout groups' and fitter's questions from them. On each axis an own size above 0 takes
 * precedence over the content, and the item's limits are applied to the result.
 */
namespace Sugarloft.Engine;

/// <summary>A rect as layout sees it: its own size, its content and its limits taken together.</summary>
internal readonly struct LayoutBox
{
    private readonly LayoutItem? item;
    private readonly ILayoutContent? content;
    private readonly Vector2 ownSize;

    public LayoutBox(CanvasRect rect)
    {
        Rect = rect;
        ownSize = rect.OwnSize;
        foreach (var component in rect.SceneObject.Components)
        {
            switch (component)
            {
                case LayoutItem { Enabled: true } found:
                    item = found;
                    break;
                case ContentFitter { Enabled: true } fitter:
                    // Zeroing a fitted axis hands it to the content, because only sizes above 0
                    // count as the rect's own.
                    ownSize *= new Vector2(fitter.FitWidth ? 0 : 1, fitter.FitHeight ? 0 : 1);
                    break;
                case ILayoutContent found and not LayoutGroup { Enabled: false }:
                    // The first content found wins; a disabled layout group is passed over.
                    content ??= found;
                    break;
            }
        }
    }

    public CanvasRect Rect { get; }

    public bool IsIgnored => item is { Ignore: true };

    public Vector2 Flex => item is null ? Vector2.Zero : new Vector2(item.FlexWidth, item.FlexHeight);

    public Vector2 Min => item?.MinSize ?? Vector2.Zero;

    public Vector2 Max => item?.MaxSize ?? Vector2.PositiveInfinity;

    public float PreferredWidth => Limit(0, ownSize.X > 0 ? ownSize.X : content?.PreferredWidth ?? 0);

    /// <summary>
    /// A fixed width without flex can't be squeezed. Otherwise the content's minimum applies,
    /// capped so that it never exceeds the preferred width.
    /// </summary>
    public float MinWidth =>
        ownSize.X > 0 && Flex.X <= 0 ? PreferredWidth : Math.Min(PreferredWidth, Limit(0, content?.MinWidth ?? 0));

    public float PreferredHeightAt(float width) => Limit(1, ownSize.Y > 0 ? ownSize.Y : content?.PreferredHeightAt(width) ?? 0);

    /// <summary>Its width when it has the room to itself.</summary>
    public float WidthIn(float room, bool stretch) =>
        Fills(0, stretch) ? Limit(0, room) : Math.Max(MinWidth, Math.Min(PreferredWidth, room));

    /// <summary>Its height when it has the room to itself. Content is pressed into the room, so that labels shrink.</summary>
    public float HeightIn(float room, float width, bool stretch)
    {
        if (Fills(1, stretch))
        {
            return Limit(1, room);
        }

        var preferred = PreferredHeightAt(width);
        // A fixed height may overflow the room, while content is cut down to it, though not below
        // the item's minimum.
        return ownSize.Y > 0 ? preferred : Limit(1, Math.Min(preferred, room));
    }

    /// <summary>
    /// Flex fills the room even over an own size; stretch only works where there is none.
    /// </summary>
    private bool Fills(int axis, bool stretch) => Flex[axis] > 0 || (stretch && ownSize[axis] <= 0);

    /// <summary>
    /// The minimum is applied last, so it wins a conflict: a length of 80 with minimum 50 and
    /// maximum 30 gives 50.
    /// </summary>
    private float Limit(int axis, float length) => Math.Max(Min[axis], Math.Min(length, Max[axis]));
}
