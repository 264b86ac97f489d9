namespace RepsAndRunway.Engine;

/// <summary>A sound whose samples are made on a worker thread, and only when there is a device to play them.</summary>
/// <param name="name">What the game asks for it by.</param>
/// <param name="seconds">Its length, which is known without the samples.</param>
/// <param name="synthesise">Returns interleaved stereo at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise)
{
    private Task<short[]>? samples;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal short[]? Samples => samples is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public Task<short[]> Prepare() => samples ??= Task.Run(synthesise);
}
