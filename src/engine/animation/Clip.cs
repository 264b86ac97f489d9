namespace RepsAndRunway.Engine;

/// <summary>
/// Poses something at a time of its clip. With a <paramref name="weight"/> below 1 it moves what is there only that far towards
/// its own pose, which is how a cross-fade is made.
/// </summary>
public delegate void Sampler(float seconds, float weight);

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed record Clip(string Name, float Length, Sampler Sample)
{
    public bool Loops { get; init; } = true;

    /// <summary>The trigger that enters this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows a clip that does not loop; without one, its last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; } = .2f;

    public IReadOnlyList<(float Seconds, Action Raise)> Events { get; init; } = [];
}
