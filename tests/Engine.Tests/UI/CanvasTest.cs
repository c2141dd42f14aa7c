namespace Sugarloft.Engine.Tests;

/// <summary>A run with an empty root canvas.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest() => Root = new SceneObject("Canvas").Add<Canvas>();

    protected static Vector2 Middle => Display.Size / 2;

    protected HeadlessRun Run { get; } = new();

    protected Canvas Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    protected T Put<T>(T widget, Widget? parent = null, float width = 0, float height = 0, float x = 0, float y = 0)
        where T : Widget
    {
        new SceneObject(typeof(T).Name, (parent ?? Root).SceneObject).Add(widget);
        widget.CanvasRect.Size = new Vector2(width, height);
        widget.CanvasRect.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Plays one frame with a pointer event, placed from the middle of the view.</summary>
    protected void Send(InputKind kind, float x = 0, float y = 0)
    {
        Run.Input.Add(new InputEvent(kind, Middle + new Vector2(x, y)));
        Run.Step();
    }
}
