namespace Zentrik;

/// <summary>A plain object of which the run has one, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static readonly RunLocal<T?> slot = new();

    public static T Instance => InInstance ??= new T();

    /// <summary>Whether it exists, without making it.</summary>
    public static bool IsValid => InInstance is not null;

    protected static ref T? InInstance => ref slot.Value;

    public virtual void Clear() => InInstance = null;
}
