namespace OstrelLibrary;

/// <summary>When a listener hears an event, relative to the others.</summary>
public enum DispatcherType
{
    Early,
    Normal,
    Late,
}

/// <summary>The event bus. A post runs its listeners at once, bucket by bucket, and catches nothing.</summary>
public sealed class EventDispatcher : LazySingleton<EventDispatcher>
{
    private readonly Dictionary<int, Action<object?>?> _earlyListeners = [];
    private readonly Dictionary<int, Action<object?>?> _lateListeners = [];
    private readonly Dictionary<int, Action<object?>?> _normalListeners = [];

    public void RegisterListener(int eventID, Action<object?> callback, DispatcherType eventType = DispatcherType.Normal)
    {
        var bucket = eventType switch
        {
            DispatcherType.Early => _earlyListeners,
            DispatcherType.Normal => _normalListeners,
            DispatcherType.Late => _lateListeners,
            _ => null,
        };
        bucket?[eventID] = bucket.GetValueOrDefault(eventID) + callback;
    }

    /// <summary>Each bucket is read when its turn begins, so a listener can still change the later ones for this post.</summary>
    public void PostEvent(int eventID, object? param = null)
    {
        Post(_earlyListeners, eventID, param);
        Post(_normalListeners, eventID, param);
        Post(_lateListeners, eventID, param);
    }

    /// <summary>Takes one registration out of each bucket.</summary>
    public void RemoveListener(int eventID, Action<object?> callback)
    {
        Remove(_earlyListeners, eventID, callback);
        Remove(_normalListeners, eventID, callback);
        Remove(_lateListeners, eventID, callback);
    }

    public void ClearAllListener()
    {
        _earlyListeners.Clear();
        _normalListeners.Clear();
        _lateListeners.Clear();
    }

    private static void Post(Dictionary<int, Action<object?>?> bucket, int eventID, object? param)
    {
        if (!bucket.TryGetValue(eventID, out var listeners))
            return;
        if (listeners is null)
            bucket.Remove(eventID);
        else
            listeners(param);
    }

    private static void Remove(Dictionary<int, Action<object?>?> bucket, int eventID, Action<object?> callback)
    {
        if (bucket.TryGetValue(eventID, out var listeners))
            bucket[eventID] = listeners - callback;
    }
}
