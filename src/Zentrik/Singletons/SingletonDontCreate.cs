namespace Zentrik;

/// <summary>A plain object whose first constructed instance is the run's one.</summary>
public class SingletonDontCreate<T>
    where T : class
{
    private static readonly RunLocal<T?> slot = new();

    protected SingletonDontCreate() => InInstance ??= this as T;

    public static T? Instance => InInstance;

    public static bool IsValid => InInstance is not null;

    protected static ref T? InInstance => ref slot.Value;

    public virtual void Clear() => InInstance = null;
}
