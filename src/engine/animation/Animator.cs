namespace RepsAndRunway.Engine;

/// <summary>Plays one of its states, cross-fading from the one before. It starts in the first.</summary>
public sealed class Animator(IReadOnlyList<Clip> states) : Component
{
    private readonly Dictionary<string, float> floats = [];
    private Clip? fading;
    private float fadingSeconds, fadeLeft;

    public event Action<Clip>? StateEntered;

    /// <summary>Raised once a frame after the clips were sampled: the moment to solve a blended pose.</summary>
    public event Action? Sampled;

    public Clip Current { get; private set; } = states[0];

    /// <summary>Clip seconds since the current state was entered; it keeps counting through loops.</summary>
    public float Seconds { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Enters a state. A looping state that is already playing carries on undisturbed.</summary>
    public void Play(string state)
    {
        var clip = states.FirstOrDefault(clip => clip.Name == state) ?? throw new ArgumentException($"There is no state {state}.");
        if (clip != Current || !clip.Loops)
            Enter(clip);
    }

    public void Trigger(string trigger) =>
        Play(states.FirstOrDefault(clip => clip.Trigger == trigger)?.Name
            ?? throw new ArgumentException($"There is no trigger {trigger}."));

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    public float GetFloat(string parameter, float fallback = 0) => floats.GetValueOrDefault(parameter, fallback);

    protected override void OnAnimate()
    {
        var clip = Current;
        float before = Seconds, step = Time.Delta * Speed;
        Seconds += step;
        fadingSeconds += step;
        fadeLeft -= Time.Delta;

        bool isFading = fading is not null && fadeLeft > 0;
        if (isFading)
            Sample(fading!, fadingSeconds, 1);
        Sample(clip, Seconds, isFading ? Ease.InOutSine.At(1 - fadeLeft / clip.Fade) : 1);
        Sampled?.Invoke();

        RaiseEvents(clip, before, Seconds);
        if (clip == Current && clip is { Loops: false, Next: { } next } && Seconds >= clip.Length)
            Play(next);
    }

    private static void Sample(Clip clip, float seconds, float weight) =>
        clip.Sample(clip.Loops ? seconds % clip.Length : Math.Min(seconds, clip.Length), weight);

    private static void RaiseEvents(Clip clip, float from, float to)
    {
        for (int i = 0; i < clip.Events.Count; i++)
        {
            var (at, raise) = clip.Events[i];
            if (clip.Loops && at < from)
                at += MathF.Ceiling((from - at) / clip.Length) * clip.Length;
            if (at >= from && at < to)
                Log.Guard(raise);
        }
    }

    private void Enter(Clip clip)
    {
        // Before the first frame nothing has been shown to fade from.
        fading = IsRunning && HasStarted ? Current : null;
        (fadingSeconds, fadeLeft) = (Seconds, clip.Fade);
        (Current, Seconds) = (clip, 0);
        StateEntered?.Invoke(clip);
    }
}
