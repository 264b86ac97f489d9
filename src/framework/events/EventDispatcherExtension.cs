namespace OstrelLibrary;

/// <summary>The bus as calls on a component. Once the bus has been destroyed at shutdown they do nothing.</summary>
public static class EventDispatcherExtension
{
    /// <summary>The registration outlives the component unless it is removed.</summary>
    public static void RegisterListener(
        this Component listener, int eventID, Action<object?> callback, DispatcherType eventType = DispatcherType.Normal) =>
        EventDispatcher.Instance?.RegisterListener(eventID, callback, eventType);

    public static void PostEvent(this Component sender, int eventID, object? param = null) =>
        EventDispatcher.Instance?.PostEvent(eventID, param);
}
