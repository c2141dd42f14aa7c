namespace Zentrik;

/// <summary>
/// A map that keeps its insertion order, through removals too. Saves write it as a JSON object; <see cref="FieldJson"/>, which
/// stores fields only, writes it as two parallel arrays.
/// </summary>
[Serializable]
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : OrderedDictionary<TKey, TValue>, IFieldSnapshot
    where TKey : notnull
{
    [StoredField] protected TKey[]? m_keys;
    [StoredField] protected TValueStorage[]? m_values;

    protected SerializableDictionaryBase()
    {
    }

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> dict) : base(dict.Count) => CopyFrom(dict);

    public void CopyFrom(IDictionary<TKey, TValue> dict)
    {
        Clear();
        foreach (var (key, value) in dict)
            this[key] = value;
    }

    /// <summary>The key's position, or the count when it is missing, as in <see cref="DictionayExtensions"/>.</summary>
    public new int IndexOf(TKey? key) => key is not null && base.IndexOf(key) is >= 0 and var index ? index : Count;

    public virtual void OnBeforeSerialize()
    {
        m_keys = [.. Keys];
        m_values = new TValueStorage[Count];
        for (var i = 0; i < Count; i++)
            SetValue(m_values, i, GetAt(i).Value);
    }

    public virtual void OnAfterDeserialize()
    {
        if (m_keys is null || m_values is null || m_keys.Length != m_values.Length)
            return;

        Clear();
        for (var i = 0; i < m_keys.Length; i++)
            this[m_keys[i]] = GetValue(m_values, i);
        m_keys = null;
        m_values = null;
    }

    protected abstract void SetValue(TValueStorage[] storage, int i, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int i);
}
