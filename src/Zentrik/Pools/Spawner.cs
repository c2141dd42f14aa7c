namespace Zentrik;

/// <summary>A component that wants to know when its pooled copy has been made.</summary>
public interface IPooler
{
    void OnGenerate();
}

/// <summary>Makes copies of one template, hands them out and takes them back. It never destroys one.</summary>
public class Spawner(Template? component = null, int preloadAmount = 0)
{
    /// <summary>The template. A spawn answers the wanted component on the root of a copy.</summary>
    public Template? component = component;
    public bool isComponent;
    public bool isEquals;
    public int preloadAmount = preloadAmount;

    /// <summary>Where idle copies wait.</summary>
    public SceneObject? parent;

    private readonly Queue<SceneObject> poolQueue = new();
    private readonly List<SceneObject> pooledList = [];

    /// <summary>The name of every copy, by which its pool finds this spawner again.</summary>
    public string Name => component?.Name ?? string.Empty;

    public void Initialize(SceneObject parent)
    {
        this.parent = parent;
        for (int i = 0; i < preloadAmount; i++)
            Generate()?.IdentityLocal(parent);
    }

    /// <summary>Hands out the oldest idle copy, or a new one. Null when the template has no such component.</summary>
    public virtual T? Spawn<T>()
        where T : Component
    {
        if (OldestIdle() is null)
            Generate();

        if (OldestIdle()?.Get<T>() is not { } spawned)
            return null;

        var copy = spawned.SceneObject;
        lock (poolQueue)
        {
            poolQueue.Dequeue();
            pooledList.Add(copy);
        }

        copy.Position = Vector3.Zero;
        copy.SetActive(true);
        return spawned;
    }

    public virtual T? Spawn<T>(SceneObject? parent)
        where T : Component => Spawn<T>(parent, Vector3.Zero);

    public virtual T? Spawn<T>(SceneObject? parent, Vector3 position)
        where T : Component
    {
        var spawned = Spawn<T>();
        spawned?.SceneObject.IdentityLocal(parent, position);
        return spawned;
    }

    public virtual void Despawn(Component? component) => TakeBack(component.OrNull()?.SceneObject);

    public virtual void DespawnAll()
    {
        TakeBackAll(name: null);
        pooledList.Clear();
    }

    public virtual void DespawnAll(string name) => TakeBackAll(name);

    /// <summary>True for anything that is not idle here, even if this spawner never made it.</summary>
    public virtual bool IsSpawned(Component component) => !poolQueue.Contains(component.SceneObject);

    public virtual bool IsSpawned(string name)
    {
        foreach (var copy in pooledList)
        {
            if (copy.IsAlive() && copy.Name == name)
                return true;
        }

        return false;
    }

    /// <summary>Makes one more idle copy.</summary>
    internal SceneObject? Generate()
    {
        // A copy must be awake before it is used, also when a template that is still being built asks for it.
        var copy = Templates.Apart(() => component?.Instantiate());
        copy?.Get<IPooler>()?.OnGenerate();
        TakeBack(copy);
        return copy;
    }

    private SceneObject? OldestIdle()
    {
        lock (poolQueue)
        {
            while (poolQueue.TryPeek(out var copy))
            {
                if (copy.IsAlive())
                    return copy;

                poolQueue.Dequeue();
            }
        }

        return null;
    }

    private void TakeBack(SceneObject? copy)
    {
        if (!copy.IsAlive() || poolQueue.Contains(copy))
            return;

        copy.SetActive(false);
        copy.SetParent(parent.OrNull(), keepWorld: copy.Get<CanvasRect>() is null);
        lock (poolQueue)
        {
            // Its disable hook may have despawned it already.
            if (!poolQueue.Contains(copy))
                poolQueue.Enqueue(copy);

            pooledList.Remove(copy);
        }
    }

    private void TakeBackAll(string? name)
    {
        for (int i = pooledList.Count - 1; i >= 0; i--)
        {
            if (i < pooledList.Count && (name is null || pooledList[i].Name == name))
                TakeBack(pooledList[i]);
        }
    }
}
