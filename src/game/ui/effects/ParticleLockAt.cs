namespace RepsAndRunway.Game;

/// <summary>Sits on a particle system and pulls its particles to a target, as coins fly to their counter.</summary>
public sealed class ParticleLockAt : Component
{
    private const float LastMoment = .1f;

    private SceneObject? target;

    /// <summary>Raised for each particle that ends, with the number that were in the air.</summary>
    public event Action<int>? OnEmitDone;

    /// <summary>How fast particles turn towards the target.</summary>
    public float drift { get; init; } = 10;

    public float deltaAngle { get; init; } = 90;

    /// <summary>The pull grows from nothing to all over a particle's last so many seconds; it arrives after about half of them.</summary>
    public float lockAtTime { get; init; } = 1;

    public float distanceToKill { get; init; } = .1f;

    public bool isRotation { get; init; }

    public float posZ { get; init; }

    public int NumParticlesAlive { get; private set; }

    public ParticleSystem particle => (ParticleSystem)Owner;

    public float StartLifetime
    {
        get => particle.Lifetime.Max;
        set => particle.Lifetime = value;
    }

    /// <summary>Setting none keeps the target.</summary>
    public SceneObject? SetTargetTransform
    {
        get => target;
        set => target = value ?? target;
    }

    public void Emit(int count, SceneObject? from = null, SceneObject? target = null)
    {
        if (from.Exists())
            SetTransfromParticle(from);
        if (target.Exists())
            particle.LookAt(target.Position);
        SetTargetTransform = target;
        NumParticlesAlive += count;
        particle.Emit(count);
    }

    public void Emit(int count, Vector3 fromPos)
    {
        SetFromPosition(fromPos);
        Emit(count);
    }

    /// <summary>Moves the emitter over an object; it keeps its own depth.</summary>
    public void SetTransfromParticle(SceneObject from) => SetFromPosition(from.Position with { Z = particle.Position.Z });

    public void SetFromPosition(Vector3 fromPos) => particle.Position = fromPos;

    protected override void OnLateUpdate()
    {
        if (!particle.IsPlaying)
        {
            NumParticlesAlive = 0;
            return;
        }

        // The pull is applied once a frame, so it has to rest while time does.
        if (!target.Exists() || Time.Delta == 0)
            return;
        var targetPosition = target.Position;
        particle.SetLocalZ(targetPosition.Z);
        int inTheAir = particle.Particles.Length, ended = 0;
        foreach (ref var flying in particle.Particles)
            ended += Pull(ref flying, targetPosition with { Z = posZ }) ? 1 : 0;

        NumParticlesAlive = Math.Max(0, NumParticlesAlive - ended);
        for (int i = 0; i < ended; i++)
            OnEmitDone?.Invoke(inTheAir);
    }

    /// <summary>True when the particle has ended.</summary>
    private bool Pull(ref Particle flying, Vector3 goal)
    {
        float remaining = flying.Lifetime - flying.Age;
        bool arrived = false;
        if (remaining < lockAtTime * StartLifetime)
        {
            float pull = Math.Clamp((lockAtTime - remaining) / lockAtTime, 0, 1);
            flying.Position = Vector3.Lerp(flying.Position, goal, pull);
            var way = goal - flying.Position;
            if (isRotation)
            {
                float heading = deltaAngle + float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
                flying.Angle = float.Lerp(flying.Angle, heading, Math.Min(1, pull * Time.Delta * drift));
            }

            arrived = way.Length() < distanceToKill;
        }

        if (!arrived && remaining > LastMoment)
            return false;
        flying.Age = flying.Lifetime;
        return true;
    }
}
