namespace RepsAndRunway.Desktop;

internal enum Urgency
{
    /// <summary>Something on the screen is waiting for it.</summary>
    Now,
    Later,
}

internal abstract class Job
{
    /// <summary>The highest urgency that it has been ordered with.</summary>
    public Urgency? Urgency { get; set; }

    public abstract void Run();
}

/// <summary>Work that runs once, on whichever thread gets to it first. A failure is logged and leaves no result.</summary>
internal sealed class Job<T>(Func<T> work) : Job
    where T : class
{
    private readonly Lazy<T?> result = new(() =>
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    });

    public bool IsDone => result.IsValueCreated;

    /// <summary>Does the work, or waits for the thread that is doing it.</summary>
    public T? Result => result.Value;

    public override void Run() => _ = Result;
}
