namespace Sugarloft.Engine;

/// <summary>A component that occupies a rectangle of a canvas. Adding one gives its object a rect if it has none.</summary>
public abstract class Widget : Component
{
    public CanvasRect CanvasRect { get; private set; } = null!;

    /// <summary>Whether the pointer lands on it rather than on what is behind. Boxes and controls start with it on.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How far outside its rect the pointer still lands on it.</summary>
    public float PointerMargin { get; set; }

    /// <summary>The rect's area changed. Also called before waking.</summary>
    protected internal virtual void OnResized() { }

    protected override void OnAdded() => CanvasRect = SceneObject.GetOrAdd<CanvasRect>();

    /// <summary>Stores a value that decides the size of the content, and asks for a new layout if it is a new one.</summary>
    protected bool ChangeLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        InvalidateLayout();
        return true;
    }

    protected virtual void InvalidateLayout()
    {
        // Object initialisers set values before there is an object.
        if (CanvasRect is not null)
        {
            CanvasLayout.ContentChanged(CanvasRect);
        }
    }
}
