namespace Sugarloft.Engine;

/// <summary>
/// How a rect behaves in its parent's layout group. Its preferred size is the rect's own, or else its content's.
/// </summary>
public sealed class LayoutItem : LayoutRule
{
    /// <summary>Leaves the rect to its anchors, as a background or a badge needs.</summary>
    public bool Ignore { get; set => ChangeLayout(ref field, value); }

    /// <summary>
    /// Above 0 it takes spare room, in proportion to the other flexible items, and gives way when room is short.
    /// </summary>
    public float FlexWidth { get; set => ChangeLayout(ref field, value); }

    public float FlexHeight { get; set => ChangeLayout(ref field, value); }

    /// <summary>Also limits a <see cref="ContentFitter"/>, as does <see cref="MaxSize"/>.</summary>
    public Vector2 MinSize { get; set => ChangeLayout(ref field, value); }

    public Vector2 MaxSize { get; set => ChangeLayout(ref field, value); } = Vector2.PositiveInfinity;

    protected override void InvalidateLayout()
    {
        base.InvalidateLayout();
        if (SceneObject?.Parent?.Get<LayoutGroup>() is { } group)
        {
            CanvasLayout.ContentChanged(group.CanvasRect);
        }
    }
}
