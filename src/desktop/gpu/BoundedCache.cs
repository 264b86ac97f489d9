using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>
/// Keeps memory flat: beyond its budget it lets go of whatever has gone unused the longest, by disposing of it unless it is
/// given a use of its own for what it lets go of.
/// </summary>
internal sealed class BoundedCache<TKey, TValue>(long budgetBytes, Action<TValue>? letGo = null)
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
        if (letGo is null)
            entry.Value.Dispose();
        else
            letGo(entry.Value);
    }

    private record struct Entry(TValue Value, long Size, long LastUsed);
}
