namespace Sugarloft.Engine;

/// <summary>
/// Draws the meshes below its object at this point among the widgets. They are measured in canvas units, so a model is scaled up
/// and turned by the objects in between. Of the colour, only the alpha counts.
/// </summary>
public sealed class Figure : Graphic, IStageBoundary
{
    private const float Depth = 4000;

    private readonly StagePainter painter = new();

    protected override Rect? Extent => null;

    protected override void Draw(in Brush brush)
    {
        if (Alpha <= 0 || SceneObject.ChildSpan.IsEmpty)
        {
            return;
        }

        var view = Matrix4x4.CreateTranslation(0, 0, -SceneObject.Position.Z);
        painter.Begin(brush.List, new StageDraw(view, Display.Size / 2, -Depth, Depth, brush.Alpha * Alpha, brush.Grey));
        foreach (var child in SceneObject.ChildSpan)
        {
            painter.Add(child);
        }

        painter.End();
    }
}
