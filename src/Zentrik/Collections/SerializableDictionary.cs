namespace Zentrik;

/// <summary>Home of the holder type that the three-parameter dictionary stores its values in.</summary>
public static class SerializableDictionary
{
    /// <summary>Wraps a value that cannot be an array element as it is, such as another array.</summary>
    [Serializable]
    public class Storage<T>
    {
        public T data = default!;
    }
}

/// <summary>An ordered map whose values are stored as they are.</summary>
[Serializable]
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dict) : base(dict)
    {
    }

    /// <summary>A key of the last snapshot, which a load releases. <c>GetAt</c> reads the live map by position.</summary>
    public TKey? GetKey(int index) => Util.OutOfRange(index, m_keys) ? default : m_keys[index];

    /// <summary>A value of the last snapshot, which a load releases. <c>GetAt</c> reads the live map by position.</summary>
    public TValue? GetValue(int index) => Util.OutOfRange(index, m_values) ? default : m_values[index];

    protected override TValue GetValue(TValue[] storage, int i) => storage[i];

    protected override void SetValue(TValue[] storage, int i, TValue value) => storage[i] = value;
}

/// <summary>An ordered map whose values are stored in one holder each.</summary>
[Serializable]
public class SerializableDictionary<TKey, TValue, TValueStorage> : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dict) : base(dict)
    {
    }

    protected override TValue GetValue(TValueStorage[] storage, int i) => storage[i].data;

    protected override void SetValue(TValueStorage[] storage, int i, TValue value) => storage[i] = new() { data = value };
}
