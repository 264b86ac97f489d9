using System.Runtime.InteropServices;

namespace RepsAndRunway.Engine;

/// <summary>
/// Emits and moves sprites. Under a canvas they are drawn with it, in canvas units; elsewhere they face the camera, in metres.
/// </summary>
public sealed class ParticleSystem : SceneObject
{
    private readonly List<Particle> particles = [];
    private float emittingFor, owed;
    private bool playPending;

    public ParticleSystem(string name = "")
        : base(name) => Attach(new Ticker(Simulate));

    public required Sprite Sprite { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles at the moment of <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> after <see cref="Play"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenActivated { get; init; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; init; }

    public Between Size { get; init; } = 1;

    public Between Spin { get; init; }

    /// <summary>Particles leave along this local direction plus a random vector up to <see cref="Spread"/> long.</summary>
    public Vector3 Direction { get; init; }

    public float Spread { get; init; } = 1;

    /// <summary>Half the size of the ellipsoid in which particles are born.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor of the size for the share of life gone.</summary>
    public Func<float, float> SizeOverLife { get; init; } = static _ => 1;

    public Func<float, float> AlphaOverLife { get; init; } = static progress => Math.Min(1, 3 * (1 - progress));

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public bool IsPlaying => emittingFor > 0 || particles.Count > 0;

    /// <summary>Starts this system and those among its children.</summary>
    public void Play()
    {
        Emit(Burst);
        emittingFor = Rate > 0 ? Duration : 0;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as ParticleSystem)?.Play();
    }

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => emittingFor = 0;

    public void Emit(int count)
    {
        if (!IsLive || count <= 0)
            return;
        var (origin, rotation) = (Position, Rotation);
        var axes = FindUpwards<Canvas>() is null ? Vector3.One : new Vector3(1, 1, 0);
        for (int i = 0; i < count; i++)
        {
            var heading = Vector3.Transform(Direction + Dice.InsideUnitSphere() * Spread, rotation) * axes;
            particles.Add(new Particle
            {
                Position = origin + Vector3.Transform(Dice.InsideUnitSphere() * Extent, rotation),
                Velocity = heading == Vector3.Zero ? heading : Vector3.Normalize(heading) * Speed.Draw(),
                Lifetime = Lifetime.Draw(),
                Size = Size.Draw(),
                Angle = Spin == default ? 0 : Dice.Range(0f, 360f),
                Spin = Spin.Draw(),
                Color = Dice.Pick(Colors),
            });
        }
    }

    private protected override void OnLiveChanged()
    {
        particles.Clear();
        Stop();
        playPending = IsLive && PlaysWhenActivated;
    }

    private void Simulate()
    {
        // Deferred to here so that whoever spawns an effect can place it first.
        if (playPending)
            Play();
        playPending = false;

        float seconds = Time.Delta, slowing = MathF.Exp(-Drag * seconds);
        if (emittingFor > 0)
        {
            emittingFor -= seconds;
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
        }

        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
