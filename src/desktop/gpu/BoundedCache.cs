using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>Keeps memory flat: beyond its budget it disposes of whatever has gone unused the longest.</summary>
internal sealed class BoundedCache<TKey, TValue>(long budgetBytes)
    where TKey : class
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long bytes, round;

    public long Budget { get; set; } = budgetBytes;

    public TValue? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;
        entry.LastUsed = round;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value, long size)
    {
        Remove(key);
        entries[key] = new Entry(value, size, round);
        bytes += size;
        return value;
    }

    /// <summary>Call between frames. What was used since the last call stays, whatever the budget.</summary>
    public void Trim()
    {
        while (bytes > Budget && FindStalest() is { } key)
            Remove(key);
        round++;
    }

    private TKey? FindStalest()
    {
        (TKey? Key, long LastUsed) stalest = (null, round);
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < stalest.LastUsed)
                stalest = (key, entry.LastUsed);
        }

        return stalest.Key;
    }

    private void Remove(TKey key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        bytes -= entry.Size;
        entry.Value.Dispose();
    }

    private record struct Entry(TValue Value, long Size, long LastUsed);
}
