/*
 * Acts as both sequence and enumerator for foreach, adding a running position to each pair. An
 * OrderedDictionary is walked through its struct enumerator, other maps through the interface.
 */
namespace Zentrik;

/// <summary>Walks any map in its own order, a null one as empty, and an ordered one without allocating.</summary>
internal struct MapEntries<TKey, TValue> where TKey : notnull
{
    private readonly bool isOrdered;
    private readonly IEnumerator<KeyValuePair<TKey, TValue>>? other;
    /// <summary>
    /// Must not be readonly: MoveNext would then advance a temporary copy and never progress.
    /// </summary>
    private OrderedDictionary<TKey, TValue>.Enumerator ordered;
    /// <summary>
    /// Starts before the first entry, because MoveNext increments it first.
    /// </summary>
    private int index = -1;

    public MapEntries(IReadOnlyDictionary<TKey, TValue>? map)
    {
        if (map is OrderedDictionary<TKey, TValue> orderedMap)
            (isOrdered, ordered) = (true, orderedMap.GetEnumerator());
        else
            other = map?.GetEnumerator();
    }

    public (int Index, TKey Key, TValue Value) Current
    {
        get
        {
            var (key, value) = isOrdered ? ordered.Current : other!.Current;
            return (index, key, value);
        }
    }

    public readonly MapEntries<TKey, TValue> GetEnumerator() => this;

    public bool MoveNext()
    {
        index++;
        return isOrdered ? ordered.MoveNext() : other is not null && other.MoveNext();
    }
}
