/*
 * Creates the pool on the first request and keeps it, so Get hands out what Return took back
 * earlier.
 */
namespace Zentrik;

/// <summary>Holds the one shared pool of <typeparamref name="T"/>.</summary>
public class ObjectPoolManager<T> : Singleton<ObjectPoolManager<T>> where T : class, new()
{
    /// <summary>
    /// Never holds more than one entry, since typeof(T) is its only key.
    /// </summary>
    private readonly Dictionary<Type, ObjectPool<T>> poolDictionay = [];

    public ObjectPool<T> GetPool()
    {
        if (!poolDictionay.TryGetValue(typeof(T), out var pool))
            poolDictionay[typeof(T)] = pool = new ObjectPool<T>();
        return pool;
    }

    public T Get() => GetPool().Get();

    public void Return(T? t) => GetPool().Return(t);
}
