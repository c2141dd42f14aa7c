namespace Zentrik;

/// <summary>The view of a UI layer. It stays in its scene and shows its canvas only while its state is entered.</summary>
public class IUIBaseView<T> : Component
    where T : class
{
    public T Model = null!;
    public Canvas? Canvas;

    public virtual void OnEnter(T model)
    {
        Model = model;
        OnActive();
    }

    public virtual void OnExit() => OnInactive();

    public virtual void OnActive() => Canvas.OrNull()?.Enabled = true;

    public virtual void OnInactive() => Canvas.OrNull()?.Enabled = false;

    protected override void OnWake() => OnInactive();
}
