namespace Zentrik;

/// <summary>A view that its state enters and leaves by hand.</summary>
public abstract class IMonoView<T> : Component
{
    public abstract void OnEnter(T model);

    public virtual void OnExit() { }
}

/// <summary>A view without a model.</summary>
public abstract class IMonoView : Component
{
    public abstract void OnEnter();
}
