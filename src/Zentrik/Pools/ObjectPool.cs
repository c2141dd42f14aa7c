namespace Zentrik;

/// <summary>Idle objects of one class, handed out again oldest first and exactly as they were given back.</summary>
public class ObjectPool<T> where T : class, new()
{
    private readonly Queue<T> queue = new();

    public int Count => queue.Count;

    public T Get()
    {
        lock (queue)
        {
            if (queue.TryDequeue(out var item))
                return item;
        }

        return new T();
    }

    public void Return(T? item)
    {
        if (item is null)
            return;

        lock (queue)
            queue.Enqueue(item);
    }
}
