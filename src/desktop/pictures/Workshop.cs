using System.Diagnostics;

namespace RepsAndRunway.Desktop;

/// <summary>Makes meshes and pictures on worker threads, and rations the making that has to happen within a frame.</summary>
internal sealed class Workshop : IDisposable
{
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(12);
    public static readonly int MaxWorkers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly PriorityQueue<Job, (Urgency Urgency, long Turn)> queue = new();
    private readonly Lock gate = new();
    private readonly Task?[] workers = new Task?[MaxWorkers];
    private long turn, frameBegan;

    /// <summary>A capture waits for everything; a frame goes without what is not ready.</summary>
    public bool WaitsForAll { get; private set; }

    public bool HasTimeLeft => HasTimeLeftFor(TimeSpan.Zero);

    /// <summary>Whether work that takes that long still fits in what is left of the frame's allowance.</summary>
    public bool HasTimeLeftFor(TimeSpan work) => WaitsForAll || Stopwatch.GetElapsedTime(frameBegan) + work < FrameAllowance;

    public void BeginPicture(bool waitsForAll)
    {
        WaitsForAll = waitsForAll;
        RenewAllowance();
    }

    public void RenewAllowance() => frameBegan = Stopwatch.GetTimestamp();

    public Job<T> Order<T>(Job<T> job, Urgency urgency)
        where T : class
    {
        if (!job.IsDone && !(job.Urgency <= urgency))
            Enqueue(job, urgency);
        return job;
    }

    /// <summary>The job's result, or null while it has none.</summary>
    public T? Collect<T>(Job<T> job)
        where T : class => job.IsDone || WaitsForAll ? job.Result : null;

    /// <summary>Drops what has not begun and waits for what has.</summary>
    public void Dispose()
    {
        Task[] busy;
        lock (gate)
        {
            queue.Clear();
            busy = [.. workers.OfType<Task>()];
        }

        Task.WaitAll(busy);
    }

    private void Enqueue(Job job, Urgency urgency)
    {
        job.Urgency = urgency;
        lock (gate)
        {
            queue.Enqueue(job, (urgency, turn++));
            int free = Array.IndexOf(workers, null);
            if (free >= 0)
                workers[free] = Task.Run(() => Work(free));
        }
    }

    private void Work(int worker)
    {
        while (Next(worker) is { } job)
            job.Run();
    }

    private Job? Next(int worker)
    {
        lock (gate)
        {
            if (!queue.TryDequeue(out var job, out _))
                workers[worker] = null;
            return job;
        }
    }
}
