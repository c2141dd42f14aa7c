/*
 * Settles pending layout first, then walks each canvas that has its own turn, from back to front,
 * handing a CanvasState down the tree.
 */
namespace Sugarloft.Engine;

/// <summary>Draws every canvas: an object before its children, and earlier siblings first.</summary>
internal static class CanvasPainter
{
    public static void DrawAll(DrawList list)
    {
        CanvasLayout.Flush();
        foreach (var canvas in Canvas.SortLayers())
        {
            Draw(list, canvas.SceneObject, CanvasState.Of(canvas.SceneObject));
        }

        list.Clip = Display.Area;
    }

    private static void Draw(DrawList list, SceneObject sceneObject, in CanvasState state)
    {
        if (!state.IsVisible)
        {
            return;
        }

        foreach (var component in sceneObject.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                graphic.Paint(list, state);
            }
        }

        foreach (var child in sceneObject.ChildSpan)
        {
            // A fresh copy for each child keeps one sibling's fade or clip off the next: under
            // 0.5, a child group of 0.5 draws at 0.25.
            var inner = state;
            if (inner.Enter(child))
            {
                Draw(list, child, inner);
            }
        }
    }
}
