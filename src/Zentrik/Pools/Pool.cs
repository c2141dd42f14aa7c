namespace Zentrik;

/// <summary>Holds one <see cref="Spawner"/> for each template name, and their idle copies as its children.</summary>
public class Pool : Component
{
    public string Name = string.Empty;
    public List<Spawner> SpawnList = [];
    public Dictionary<string, Spawner> SpawnDic = [];

    /// <summary>Registers and preloads the spawners; of two with one name, the first counts.</summary>
    public void Initialize()
    {
        foreach (var spawner in SpawnList)
        {
            if (SpawnDic.ContainsKey(spawner.Name))
                continue;

            spawner.Initialize(SceneObject);
            SpawnDic.Add(spawner.Name, spawner);
        }
    }

    public T? Spawn<T>(string? name)
        where T : Component => Find(name)?.Spawn<T>();

    public T? Spawn<T>(string? name, SceneObject? parent, Vector3 position = default)
        where T : Component => Find(name)?.Spawn<T>(parent, position);

    public void Despawn(Component? component) => Find(component?.SceneObject.Name)?.Despawn(component);

    /// <summary>Pools keep no timers: the copy stays out until it is despawned without a duration.</summary>
    public void Despawn(Component? component, float duration) { }

    public void DespawnAll()
    {
        foreach (var spawner in SpawnDic.Values)
            spawner.DespawnAll();
    }

    public void DespawnAll(string name)
    {
        foreach (var spawner in SpawnDic.Values)
            spawner.DespawnAll(name);
    }

    public bool IsSpawned(Component component) => Find(component.SceneObject.Name)?.IsSpawned(component) == true;

    public bool IsSpawned(string name) => Find(name)?.IsSpawned(name) == true;

    public bool IsContains(string? name) => Find(name) is not null;

    private Spawner? Find(string? name) => string.IsNullOrEmpty(name) ? null : SpawnDic.GetValueOrDefault(name);
}
