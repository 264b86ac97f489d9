/*
 * Holds the running routines and resumes them in two passes a frame, Run and then RunEndOfFrame.
 * Stopping only marks a routine; RunEndOfFrame removes the finished ones after its pass, so the
 * list never shrinks while it is being walked.
 */
namespace RepsAndRunway.Engine;

/// <summary>Resumes routines and delayed calls, in the order they were started.</summary>
internal static class Scheduler
{
    private static List<Routine> Routines => RoutinesSlot.Value;

    private static readonly RunLocal<List<Routine>> RoutinesSlot = new(() => []);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, isDelayedCall: false);
        // For an inactive owner the caller still gets a routine, one that is already done, and no
        // step of it runs.
        if (owner.Owner.IsLive)
            return Launch(routine);
        Log.Warning($"[Routine] Not started, because {owner.Owner} is inactive.");
        routine.Stop();
        return routine;
    }

    public static Routine Delay(Component owner, float seconds, Action call) =>
        Launch(new Routine(owner, CallAfter(seconds, call), isDelayedCall: true));

    public static void StopRoutines(Component owner) => Stop(owner, delayedCalls: false);

    public static void CancelDelays(Component owner) => Stop(owner, delayedCalls: true);

    public static void Run() => Resume(endOfFrame: false);

    public static void RunEndOfFrame()
    {
        Resume(endOfFrame: true);
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    private static Routine Launch(Routine routine)
    {
        Routines.Add(routine);
        // The first step runs before the caller gets the routine back, so a delay starts counting
        // now and not at the next pass.
        routine.Resume();
        return routine;
    }

    private static void Resume(bool endOfFrame)
    {
        var routines = Routines;
        // The count is fixed beforehand: routines launched during the pass are appended, have had
        // their first step and wait for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
    }

    private static void Stop(Component owner, bool delayedCalls)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }

    private static IEnumerator<Wait> CallAfter(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
