/*
 * Drives component hooks from two queues, one of components awaiting their start hook and one of
 * pending destructions. Component.Sync reports each change of running state here, which queues
 * first starts and marks the phases stale. Run empties the start queue before its phase, so a
 * component has started before its first per-frame hook.
 */
namespace RepsAndRunway.Engine;

/// <summary>Calls components' hooks at their point of the frame.</summary>
internal static class Lifecycle
{
    private static Queue<Component> Starting => StartingSlot.Value;

    private static readonly RunLocal<Queue<Component>> StartingSlot = new(() => []);

    private static Queue<Action> Doomed => DoomedSlot.Value;

    private static readonly RunLocal<Queue<Action>> DoomedSlot = new(() => []);

    public static void OnRunningChanged(Component component)
    {
        if (component is { IsRunning: true, HasStarted: false })
            Starting.Enqueue(component);
        foreach (var phase in Phase.All)
            phase.OnRunningChanged(component);
    }

    public static void RunStarts()
    {
        // A component switched off and on before its start is queued twice; the check below drops
        // the second entry and those no longer running.
        while (Starting.TryDequeue(out var component))
        {
            if (component is not { IsRunning: true, HasStarted: false })
                continue;
            // Set before the call, so a start hook that toggles its own component does not queue
            // it again.
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public static void Run(Phase phase)
    {
        RunStarts();
        phase.Run();
    }

    public static void Broadcast(Hook hook)
    {
        // Copied first, because a hook may change the tree being searched.
        foreach (var component in Scenes.FindLive<Component>().ToList())
            component.Call(hook);
    }

    public static void Doom(Action destroy) => Doomed.Enqueue(destroy);

    public static void DestroyDoomed()
    {
        // Destructions queued by a destroy hook are carried out in this same pass.
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }
}
