namespace RepsAndRunway.Engine;

/// <summary>Delivers an event to an object and to those of its running components that implement a handler interface.</summary>
internal static class Handlers
{
    public static void Send<THandler, TEvent>(SceneObject? node, TEvent happened, Action<THandler, TEvent> deliver)
    {
        if (node is null)
            return;
        try
        {
            if (node is THandler own)
                deliver(own, happened);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { Enabled: true } and THandler handler)
                    deliver(handler, happened);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The nearest object, from <paramref name="node"/> upwards, that has such a handler.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? node)
        where THandler : class
    {
        while (node is not null and not THandler && node.Get<THandler>() is null)
            node = node.Parent;
        return node;
    }
}
