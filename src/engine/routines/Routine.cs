/*
 * Runs an enumerator of waits, with nested ones on a stack, as Scheduler resumes it. Step advances
 * the innermost until it yields a plain wait, and the routine ends when the stack is empty.
 */
namespace RepsAndRunway.Engine;

/// <summary>Work that runs across frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Wait wait;
    private long lastFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        stack.Push(steps);
    }

    public bool IsDone => stopped || !Owner.IsAlive;

    internal Component Owner { get; }

    internal bool IsDelayedCall { get; }

    public void Stop() => stopped = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        // The frame check keeps a routine that was started this frame from advancing again in the
        // same frame's normal pass.
        if (!IsDone && wait.IsEndOfFrame == endOfFrame && (endOfFrame || lastFrame != Time.Frame))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (wait.IsOver)
                Step();
        }
        catch (Exception exception)
        {
            // A failing routine ends alone; the exception doesn't reach the scheduler's loop, so
            // the others go on.
            Stop();
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        lastFrame = Time.Frame;
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } nested)
            {
                // Nested steps begin at once, and when they finish the outer ones continue without
                // losing a frame.
                stack.Push(nested);
            }
            else
            {
                wait = steps.Current;
                return;
            }
        }

        Stop();
    }
}
