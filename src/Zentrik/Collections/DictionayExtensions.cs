/*
 * Treats a map as a numbered sequence, so values can be found by predicate, position or
 * neighbouring key. Searches and visits walk Entries, which numbers the pairs from 0 and accepts a
 * null map. A failed search yields Size, one past the last position, and EntryAt turns a position
 * outside the map into a default pair. The methods build on that convention, so IndexOf,
 * PositionOf and EntryAt must change together.
 */
namespace Zentrik;

/// <summary>Searches, visits and random picks on maps by their enumeration order. A null map counts as empty.</summary>
public static class DictionayExtensions
{
    private static readonly RunLocal<Random> rand = new(() => new Random(Rand.NextSeed()));

    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? variable) where TKey : notnull
    {
        // A miss gives the count itself, so only a real position is below it; for a null map 0 < 0
        // is false.
        public bool Exists(Predicate<TValue> match) => variable.IndexOf(match) < variable.Size();

        // Stops at the first match. For value types a miss looks like a stored default, such as 0;
        // Exists tells them apart.
        public TValue? Find(Predicate<TValue> match)
        {
            foreach (var entry in variable.Entries())
            {
                if (match(entry.Value))
                    return entry.Value;
            }

            return default;
        }

        public List<TValue> FindAll(Predicate<TValue> match)
        {
            List<TValue> found = [];
            foreach (var entry in variable.Entries())
            {
                if (match(entry.Value))
                    found.Add(entry.Value);
            }

            return found;
        }

        public int FindCount(Predicate<TValue> match)
        {
            var count = 0;
            foreach (var entry in variable.Entries())
                count += match(entry.Value) ? 1 : 0;
            return count;
        }

        /// <summary>The value at a position.</summary>
        public TValue? FindIndex(int index) => variable.EntryAt(index).Value;

        /// <summary>The value at a position.</summary>
        public TValue? Get(int index) => variable.EntryAt(index).Value;

        /// <summary>The position of the first match, or the count of entries when there is none.</summary>
        public int IndexOf(Predicate<TValue> match)
        {
            foreach (var entry in variable.Entries())
            {
                if (match(entry.Value))
                    return entry.Index;
            }

            return variable.Size();
        }

        /// <summary>The position of the key, or the count of entries when it is missing.</summary>
        public int IndexOf(string? key) => key is TKey typedKey ? variable.PositionOf(typedKey) : variable.Size();

        public TKey? GetFirstKey() => variable.EntryAt(0).Key;

        // On an empty map this asks for position -1, which EntryAt answers with the default.
        public TKey? GetLastKey() => variable.EntryAt(variable.Size() - 1).Key;

        public TValue? GetFirstValue() => variable.Get(0);

        public TValue? GetLastValue() => variable.Get(variable.Size() - 1);

        // Needs no check for a missing key: with three entries it is at 3, and 3 + 1 is still
        // outside the map, as is the step after the last key.
        public TValue? Next(TKey key) => variable.Get(variable.PositionOf(key) + 1);

        // The check matters because a missing key sits at the count: with three entries, 3 - 1
        // would wrongly return the last value. The first key leads to -1 and so to the default.
        public TValue? Prev(TKey key) =>
            variable.PositionOf(key) is var position && position < variable.Size() ? variable.Get(position - 1) : default;

        public TValue? Random() => variable.Size() == 0 ? default : variable.Get(rand.Value.Next(variable.Size()));

        // Runs the predicate on every value and collects the matches in a new list, then picks
        // one; no match gives the default.
        public TValue? Random(Predicate<TValue> match) => variable.FindAll(match).Random();

        /// <summary>Up to <paramref name="max"/> of the matching values, in random order.</summary>
        public List<TValue> RandomRange(int max, Predicate<TValue> match) =>
            variable.FindAll(match).RandomRange(max, isCopy: false);

        // A null action makes the walk do nothing. The action must not add entries to the map,
        // since the standard dictionaries' enumerators then throw on the next step.
        public void For(Action<int, TKey, TValue>? action)
        {
            foreach (var (index, key, value) in variable.Entries())
                action?.Invoke(index, key, value);
        }

        public void ForKey(Action<int, TKey>? action)
        {
            foreach (var entry in variable.Entries())
                action?.Invoke(entry.Index, entry.Key);
        }

        public void ForValue(Action<int, TValue>? action)
        {
            foreach (var entry in variable.Entries())
                action?.Invoke(entry.Index, entry.Value);
        }

        public void Foreach(Action<TKey, TValue>? action)
        {
            foreach (var entry in variable.Entries())
                action?.Invoke(entry.Key, entry.Value);
        }

        public void ForeachKey(Action<TKey>? action)
        {
            foreach (var entry in variable.Entries())
                action?.Invoke(entry.Key);
        }

        public void ForeachValue(Action<TValue>? action)
        {
            foreach (var entry in variable.Entries())
                action?.Invoke(entry.Value);
        }

        private int Size() => variable?.Count ?? 0;

        private MapEntries<TKey, TValue> Entries() => new(variable);

        // Scans from the start with the default equality of the key type, not the map's own
        // comparer, so a map that ignores case is still searched by exact case here.
        private int PositionOf(TKey key)
        {
            foreach (var entry in variable.Entries())
            {
                if (EqualityComparer<TKey>.Default.Equals(entry.Key, key))
                    return entry.Index;
            }

            return variable.Size();
        }

        // ElementAt indexes an ordered map directly but steps through other dictionaries from the
        // start, so its cost there grows with the position.
        private KeyValuePair<TKey, TValue> EntryAt(int index) =>
            Util.OutOfRange(index, variable) ? default : variable.ElementAt(index);
    }

    /// <summary>The values, in order.</summary>
    public static List<TValue> ToList<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> variable) => [.. variable.Values];

    public static void RemoveAll<TKey, TValue>(this IDictionary<TKey, TValue>? variable, Predicate<TValue> match)
    {
        if (variable is null)
            return;

        // ToArray finishes the search before the first removal, so the map is not changed while it
        // is being enumerated.
        foreach (var entry in variable.Where(entry => match(entry.Value)).ToArray())
            variable.Remove(entry.Key);
    }
}
