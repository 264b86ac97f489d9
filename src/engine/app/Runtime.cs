using System.Runtime.CompilerServices;

namespace RepsAndRunway.Engine;

/// <summary>
/// One running game: everything the engine and the game would otherwise keep in statics lives here, in the slots of
/// <see cref="RunLocal{T}"/>. Several runtimes can run side by side in one process, each on a thread of its own.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Flowing = new();
    private static readonly Lock Census = new();

    // While a process runs one game, as the executable does, every thread reaches it through this one static.
    private static Runtime? sole;

    // Else the thread that steps a runtime finds it here, and the work it hands to other threads through Flowing.
    [ThreadStatic]
    private static Runtime? onThread;

    private static int slotCount, live;

    private bool isLive = true;

    private readonly Lock growing = new();
    private object?[] slots = new object?[Math.Max(slotCount, 64)];

    internal Runtime(Host host) => Host = host;

    public Host Host { get; }

    internal Clock Clock { get; } = new();

    /// <summary>The runtime that this thread, or the work that started it, belongs to.</summary>
    public static Runtime Current
    {
        // Every static of the game comes through here, many times a frame.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => sole ?? onThread ?? Elsewhere();
    }

    internal static bool IsRunning => Running is not null;

    internal static Runtime? Running => sole ?? onThread ?? Flowing.Value;

    internal static Runtime Begin(Host host)
    {
        var runtime = new Runtime(host);
        lock (Census)
            sole = ++live == 1 ? runtime : null;
        onThread = Flowing.Value = runtime;
        return runtime;
    }

    /// <summary>Ends the run: the thread that started it then runs no game until the next start.</summary>
    public void Dispose()
    {
        lock (Census)
        {
            if (isLive)
                (isLive, live) = (false, live - 1);
            if (sole == this)
                sole = null;
        }

        if (onThread == this)
            onThread = Flowing.Value = null;
    }

    /// <summary>Makes this the runtime of a thread that the host owns, such as the sound card's, for as long as it runs.</summary>
    public void Adopt() => onThread = this;

    /// <summary>Makes this the current runtime of the calling thread and of the work it starts, until the scope ends.</summary>
    public Scope Enter() => new(this);

    internal static int NewSlot()
    {
        lock (Census)
            return slotCount++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal StrongBox<T> Slot<T>(int index, Func<T> initial)
    {
        var known = slots;
        return (uint)index < (uint)known.Length && known[index] is { } box
            ? Unsafe.As<StrongBox<T>>(box)
            : AddSlot(index, initial);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Runtime Elsewhere() => Flowing.Value ?? throw new InvalidOperationException("No game runs here.");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private StrongBox<T> AddSlot<T>(int index, Func<T> initial)
    {
        lock (growing)
        {
            if (index >= slots.Length)
                Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
            if (slots[index] is not StrongBox<T> box)
                slots[index] = box = new StrongBox<T>(initial());
            return box;
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Runtime? outerOnThread;
        private readonly Runtime? outerFlowing;

        internal Scope(Runtime runtime)
        {
            (outerOnThread, outerFlowing) = (onThread, Flowing.Value);
            onThread = Flowing.Value = runtime;
        }

        public void Dispose() => (onThread, Flowing.Value) = (outerOnThread, outerFlowing);
    }
}
