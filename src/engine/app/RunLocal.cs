using System.Runtime.CompilerServices;

namespace RepsAndRunway.Engine;

/// <summary>
/// A static that each <see cref="Runtime"/> holds a value of its own for, made from <c>initial</c> when the runtime first
/// reads it. So a new run starts from the same state as a new process.
/// </summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly int slot = Runtime.NewSlot();

    public RunLocal()
        : this(static () => default!) { }

    public T Value
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Runtime.Current.Slot(slot, initial).Value!;
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set => Runtime.Current.Slot(slot, initial).Value = value!;
    }

    /// <summary>The value itself, for an event's handlers or a counter that is changed in place.</summary>
    public ref T Ref
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ref Runtime.Current.Slot(slot, initial).Value!;
    }
}
