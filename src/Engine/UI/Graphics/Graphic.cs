namespace Sugarloft.Engine;

/// <summary>A widget that draws something.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The area it draws in, by which it is skipped when out of sight; null to be drawn always.</summary>
    protected virtual Rect? Extent => CanvasRect.Area;

    internal void Paint(DrawList list, in CanvasState state)
    {
        try
        {
            var transform = CanvasRect.ToScreen;
            if (Extent is not { } extent || (!extent.IsEmpty && extent.Transform(transform).Overlaps(state.Clip)))
            {
                list.Clip = state.Clip;
                Draw(new Brush(list, transform, state.Alpha, state.Grey || Grey));
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Draws in the object's own space. It must not change the scene tree.</summary>
    protected abstract void Draw(in Brush brush);
}
