namespace RepsAndRunway.Engine;

/// <summary>A sound whose samples are made on a worker thread, and only when there is a device to play them.</summary>
/// <param name="name">What the game asks for it by.</param>
/// <param name="seconds">Its length, which is known without the samples.</param>
/// <param name="synthesise">Returns interleaved stereo at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise)
{
    // Made once, though the mixer and the game may ask for it at the same moment.
    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(synthesise));
    private float lastShare;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>How far, as a share of the pitch, a play may lie from the clip's own; a sound heard over and over should vary.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal short[]? Samples => samples is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ? samples.Value.Result : null;

    public Task<short[]> Prepare() => samples.Value;

    /// <summary>The pitch of the next play. Steps of the golden ratio spread the plays evenly and never repeat one.</summary>
    internal float NextPitch()
    {
        lastShare = (lastShare + .618034f) % 1;
        return 1 + PitchSpread * (2 * lastShare - 1);
    }
}
