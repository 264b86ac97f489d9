using System.Collections.Concurrent;

namespace RepsAndRunway.Engine;

public static class MainThread
{
    private static ConcurrentQueue<Action> Queue => QueueSlot.Value;

    private static readonly RunLocal<ConcurrentQueue<Action>> QueueSlot = new(() => new());

    /// <summary>From any thread: runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunQueued()
    {
        for (int left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
