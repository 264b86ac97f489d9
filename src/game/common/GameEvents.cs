namespace RepsAndRunway.Game;

/// <summary>How the game uses the event bus.</summary>
public static class GameEvents
{
    public static void PostEvent(this Component sender, EventID id, object? payload = null) => sender.PostEvent((int)id, payload);

    /// <summary>Hears an event until the component is deactivated. Call it in the activation hook.</summary>
    public static void Listen(this Component listener, EventID id, Action handler, DispatcherType bucket = DispatcherType.Normal) =>
        listener.Listen<object?>(id, _ => handler(), bucket);

    /// <summary>The same for a handler that takes the event's payload.</summary>
    public static void Listen<T>(this Component listener, EventID id, Action<T> handler, DispatcherType bucket = DispatcherType.Normal)
    {
        if (EventDispatcher.Instance is not { } bus)
            return;
        Action<object?> callback = payload => handler((T)payload!);
        bus.RegisterListener((int)id, callback, bucket);
        listener.UndoOnDeactivate(() => bus.RemoveListener((int)id, callback));
    }

    /// <summary>Hears the changes of the game's state until the component is deactivated.</summary>
    public static void ListenToState(this Component listener, StateDelegate handler)
    {
        GameStateManager.OnStateChanged += handler;
        listener.UndoOnDeactivate(() => GameStateManager.OnStateChanged -= handler);
    }
}
