namespace Sugarloft.Game;

/// <summary>A keyed record of a resource-data container.</summary>
public interface IResourceDataProperty
{
    string Key { get; }
}

/// <summary>A container of keyed presentation records edited with the game's content.</summary>
public abstract class IResourceData;

/// <summary>A list of records in which each key appears at most once when added through <see cref="Add"/>.</summary>
public abstract class BaseResourceDataList<T> : IResourceData
    where T : class, IResourceDataProperty
{
    public abstract List<T> GetList();

    public virtual void Add(T item)
    {
        if (!Contains(item.Key))
            GetList().Add(item);
    }

    public virtual T? Find(string key) => GetList().Find(item => item.Key == key);

    public virtual bool Contains(string key) => Find(key) is not null;

    public virtual void Remove(string key) => GetList().RemoveAll(item => item.Key == key);

    public virtual void Clear() => GetList().Clear();

    /// <summary>Null for an empty list; the first record of a key wins.</summary>
    public virtual Dictionary<string, T>? ToDictionary()
    {
        if (GetList().Count == 0)
            return null;

        var dictionary = new Dictionary<string, T>();
        foreach (var item in GetList())
            dictionary.TryAdd(item.Key, item);
        return dictionary;
    }
}

/// <summary>Records by key.</summary>
public abstract class BaseResourceDataDictionary<T> : IResourceData
    where T : class, IResourceDataProperty
{
    public int Count => GetDictionary().Count;

    public abstract Dictionary<string, T> GetDictionary();

    public virtual void Add(string key, T item) => GetDictionary()[key] = item;

    public virtual T? Find(string key) => GetDictionary().GetValueOrDefault(key);

    public virtual bool TryGetValue(string key, out T? item) => GetDictionary().TryGetValue(key, out item);

    public virtual bool Contains(string key) => GetDictionary().ContainsKey(key);

    public virtual void Remove(string key) => GetDictionary().Remove(key);

    public virtual void Clear() => GetDictionary().Clear();

    /// <summary>Null for an empty list; the first record of a key wins.</summary>
    public virtual Dictionary<string, T>? ListToDictionary(List<T> list)
    {
        if (list.Count == 0)
            return null;

        var dictionary = new Dictionary<string, T>();
        foreach (var item in list)
            dictionary.TryAdd(item.Key, item);
        return dictionary;
    }
}

/// <summary>A camera focus preset for a business.</summary>
public sealed class ResourceBusinessData : IResourceDataProperty
{
    public string key = "";
    public Vector2 focusTargetOffset;
    public Vector2 focusEulerY;
    public float focusZoom;

    public string Key => key;
}

public sealed class ResourceBusinessDataManager : BaseResourceDataDictionary<ResourceBusinessData>
{
    public Dictionary<string, ResourceBusinessData> dic = [];

    public override Dictionary<string, ResourceBusinessData> GetDictionary() => dic;
}

/// <summary>The animations that a unit's figure plays in place of the shared ones.</summary>
public sealed class ResourceUnitData : IResourceDataProperty
{
    public string key = "";
    public IReadOnlyDictionary<string, AnimationClip>? animatorOverrideController;

    public string Key => key;
}

/// <summary>The unit resource asset: override sets by unit key.</summary>
public sealed class ResourceUnitDataManager : BaseResourceDataDictionary<ResourceUnitData>
{
    public Dictionary<string, ResourceUnitData> dic = [];
    [Button(nameof(Refresh))] public bool refresh;
    [Button(nameof(ClearItems))] public bool clear;

    public override Dictionary<string, ResourceUnitData> GetDictionary() => dic;

    public void Refresh() { }

    public void ClearItems() => dic.Clear();
}
