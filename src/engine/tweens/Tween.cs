namespace RepsAndRunway.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time, set up by chaining. It runs from the next tween step on, whether or not its target is active, reads its start
/// value once its delay is over, and ends with a destroyed target.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? onStart, onUpdate, onLoop, onComplete;
    private Ease ease = Engine.Ease.OutQuad;
    private LoopKind loopKind;
    private float delay, elapsed;
    private int loops = 1, loopsDone;
    private bool realTime, killed;

    /// <param name="target">What <see cref="Kill(object, bool)"/> finds it by.</param>
    /// <param name="duration">Seconds for one loop.</param>
    /// <param name="begin">Reads the start value and returns what applies an eased progress.</param>
    public Tween(object? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        Tweener.Add(this);
    }

    public object? Target { get; private set; }

    public object? Id { get; private set; }

    public bool IsRunning => !killed && Target is not IMortal { IsAlive: false };

    public Tween Ease(Ease curve) => With(ref ease, curve);

    public Tween Delay(float seconds) => With(ref delay, seconds);

    public Tween Loops(int count, LoopKind kind = LoopKind.Restart) => With(ref loops, count == 0 ? 1 : count).With(ref loopKind, kind);

    /// <summary>Runs on real seconds, whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true) => With(ref realTime, unscaled);

    public Tween OnStart(Action? action) => With(ref onStart, action);

    public Tween OnUpdate(Action? action) => With(ref onUpdate, action);

    /// <summary>After each loop, the last included.</summary>
    public Tween OnLoop(Action? action) => With(ref onLoop, action);

    public Tween OnComplete(Action? action) => With(ref onComplete, action);

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties a value tween to an object's life.</summary>
    public Tween On(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Stops where it is; with <paramref name="complete"/>, jumps to the end and runs the callbacks that are left.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && loops != Forever)
            Advance(float.PositiveInfinity);
        killed = true;
    }

    internal void Step() => Advance(realTime ? Time.RealDelta : Time.Delta);

    private void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < delay)
            return;
        try
        {
            if (apply is null)
            {
                onStart?.Invoke();
                apply = begin();
            }

            Play(apply);
        }
        catch (Exception exception)
        {
            killed = true;
            Log.Exception(exception);
        }
    }

    private void Play(Action<float> set)
    {
        while (IsRunning)
        {
            float progress = duration > 0 ? Math.Min((elapsed - delay) / duration, 1) : 1;
            set(ease.At(loopKind == LoopKind.Yoyo && loopsDone % 2 == 1 ? 1 - progress : progress));
            onUpdate?.Invoke();
            if (progress < 1 || !IsRunning)
                return;

            elapsed -= duration;
            bool finished = ++loopsDone == loops;
            killed = finished;
            onLoop?.Invoke();
            if (finished)
                onComplete?.Invoke();
            else if (duration <= 0)
                return;
        }
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new(null, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls after some game seconds, whatever becomes of the caller.</summary>
    public static Tween Call(float delay, Action call) => Value(0, 1, 0, static _ => { }).Delay(delay).OnComplete(call);

    public static Tween To(object target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    public static Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(target, get, set, to, duration, Vector3.Lerp);

    public static Tween To<T>(object target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) =>
        new(target, duration, () =>
        {
            var from = get();
            return t => set(mix(from, to, t));
        });

    /// <summary>Kills every tween with that target or id.</summary>
    public static void Kill(object targetOrId, bool complete = false) => Tweener.Kill(targetOrId, complete);
}
