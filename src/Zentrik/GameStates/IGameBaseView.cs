namespace Zentrik;

/// <summary>The component that shows a game sub-state's model in the world.</summary>
public class IGameBaseView<T> : Component
    where T : class
{
    public T Model = null!;

    public virtual void OnEnter(T model) => Model = model;

    public virtual void OnExit() { }
}
