/*
 * Drives a run frame by frame, with each wait made of calls to Step. Step moves the clock, runs
 * and costs a frame, tells subscribers, then checks for logged exceptions. Log lines enter through
 * Hear, whose current listener either files them or collects them for ExpectExceptions. A filed
 * exception stays queued until a check throws it into the calling script.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace RepsAndRunway.Playtest;

/// <summary>Plays one run on a manual clock, through the pointer and the real hit test.</summary>
public sealed partial class Player
{
    private const int RememberedLogLines = 5000;

    private readonly ConcurrentQueue<string> log = [];
    private readonly ConcurrentQueue<string> exceptions = [];
    /// <summary>
    /// Null except during Measure, which makes Step record costs.
    /// </summary>
    private List<FrameCost>? measured;

    private Action<LogKind, string> listener;

    internal Player(Sandbox sandbox, SandboxScreen screen)
    {
        (Sandbox, Screen) = (sandbox, screen);
        listener = Remember;
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public Sandbox Sandbox { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    public IReadOnlyCollection<string> LogLines => log;

    public List<Uri> OpenedLinks { get; } = [];

    internal SandboxScreen Screen { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock moves first, so the frame already sees its new time.
            Sandbox.Now = Sandbox.Now.AddSeconds(FrameSeconds);
            var cost = FrameCost.OfStep(FrameSeconds);
            measured?.Add(cost);
            Stepped?.Invoke();
            FailOnLoggedException();
        }
    }

    /// <summary>
    /// Rounds to whole frames: at 1/60 s, 0.8 s is 48 steps, and 0 s is none.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float limit = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, limit))
            throw new WaitedInVainException($"Waited {limit} s in vain for {what}. {Sight.Describe()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        // The condition is tested before the first step and once after each, ahead of the time
        // limit, so success on the last frame still counts. Conditions may therefore act once per
        // frame, as the scrolling one in Reach does.
        for (double end = Time.RealElapsed + limit; !condition(); Step())
        {
            if (Time.RealElapsed >= end)
                return false;
        }

        return true;
    }

    /// <summary>The cost of each frame that an action takes, without what the player spends on looking.</summary>
    public List<FrameCost> Measure(Action action)
    {
        // Both names share one list, which Step fills while the action runs.
        var frames = measured = [];
        action();
        measured = null;
        return frames;
    }

    /// <summary>Runs something that is meant to log exceptions, and returns them instead of failing.</summary>
    public List<string> ExpectExceptions(Action action)
    {
        List<string> caught = [];
        // Other lines are dropped meanwhile and don't reach LogLines.
        void Catch(LogKind kind, string line) => caught.AddRange(kind == LogKind.Exception ? [line] : []);
        listener = Catch;
        try
        {
            action();
        }
        finally
        {
            listener = Remember;
        }

        return caught;
    }

    internal void Hear(LogKind kind, string line) => listener(kind, line);

    internal void FailOnLoggedException()
    {
        // Takes one exception per call; further ones wait for later checks.
        if (!exceptions.IsEmpty && exceptions.TryDequeue(out string? exception))
            throw new PlaytestException($"The game logged an exception: {exception}");
    }

    private void Remember(LogKind kind, string line)
    {
        (kind == LogKind.Exception ? exceptions : log).Enqueue(line);
        // One line comes in per call, so removing one keeps the limit.
        if (log.Count > RememberedLogLines)
            log.TryDequeue(out _);
    }
}
