/*
 * Stores disposable values by key, each stamped with stats.Frame when it is added or found.
 * FreeUnused compares the stamps with the current frame. The cache owns its values, so callers
 * mustn't dispose them and should call Find again each frame.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>
/// Keeps things on the graphics card while they are in use, and frees those that haven't been drawn for a while.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(RenderStats stats, int keepFrames) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int UsedAt)> entries = [];

    public TValue? Find(TKey key)
    {
        // A reference into the dictionary lets the new stamp land in the entry itself, not in a
        // copy.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            return null;
        }

        entry.UsedAt = stats.Frame;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        // Throws if the key is already there, so try Find first.
        entries.Add(key, (value, stats.Frame));
        return value;
    }

    public void FreeUnused()
    {
        foreach (var (key, entry) in entries)
        {
            // With keepFrames at 60, an entry last used in frame 100 stays through frame 160 and
            // goes at 161.
            if (stats.Frame - entry.UsedAt > keepFrames)
            {
                entry.Value.Dispose();
                // Dictionary allows Remove during its own enumeration; adding here would break the
                // loop.
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Value.Dispose();
        }

        entries.Clear();
    }
}
