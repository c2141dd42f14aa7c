namespace Zentrik;

/// <summary>One pair of a <see cref="KeyValueList{K,V}"/>.</summary>
[Serializable]
public struct KeyValueData<K, V>(K key, V value)
{
    public K Key = key;
    public V Value = value;
}

/// <summary>Pairs in the order they were added; a key may occur more than once.</summary>
[Serializable]
public class KeyValueList<K, V>
{
    public List<KeyValueData<K, V>> list = [];

    // Stored data can hold a null list.
    public int Count => list?.Count ?? 0;

    public KeyValueData<K, V> this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    public void Add(K k, V v) => list.Add(new KeyValueData<K, V>(k, v));

    /// <summary>The value of the first pair with this key.</summary>
    public V? GetValue(K key)
    {
        for (var i = 0; i < Count; i++)
        {
            if (EqualityComparer<K>.Default.Equals(list[i].Key, key))
                return list[i].Value;
        }

        return default;
    }
}
