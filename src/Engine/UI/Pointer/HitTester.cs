/*
 * Searches the sorted canvas layers from last to first, and within each goes depth first, later
 * children before earlier ones and children before their parent. The first object that accepts the
 * point wins. The canvas state handed down the tree can rule out a whole branch by its clip or by
 * not blocking the pointer.
 */
namespace Sugarloft.Engine;

/// <summary>Finds the topmost widget at a point by walking the canvases against their drawing order.</summary>
/// <param name="held">Counts as being at the point wherever it is.</param>
internal readonly struct HitTester(Vector2 point, SceneObject? held = null)
{
    public SceneObject? Find()
    {
        // Settles pending layout first, so the rects tested are current.
        CanvasLayout.Flush();
        var layers = Canvas.SortLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Find(layers[i].SceneObject, CanvasState.Of(layers[i].SceneObject)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private SceneObject? Find(SceneObject sceneObject, in CanvasState state)
    {
        if (!state.BlocksPointer || !state.Clip.Contains(point))
        {
            return null;
        }

        var children = sceneObject.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            // Enter may change the state, so each child starts from a copy of its parent's.
            var inner = state;
            if (inner.Enter(children[i]) && Find(children[i], inner) is { } hit)
            {
                return hit;
            }
        }

        // The held object skips only the Covers test: a clip above still excludes it, and a child
        // or later sibling that is hit still wins.
        return sceneObject == held || Covers(sceneObject) ? sceneObject : null;
    }

    private bool Covers(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is Widget { BlocksPointer: true, IsRunning: true, CanvasRect: var rect } widget
                && rect.Area.Grow(widget.PointerMargin).Contains(rect.ScreenToLocal(point)))
            {
                return true;
            }
        }

        return false;
    }
}
