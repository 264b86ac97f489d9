namespace RepsAndRunway.Game;

/// <summary>Returns the particle system it is on to the pool once it has played and stopped.</summary>
public sealed class ParticleSystemAutoRecycle : Component
{
    private bool hasPlayed;

    protected override void OnActivate() => hasPlayed = false;

    protected override void OnLateUpdate()
    {
        if (((ParticleSystem)Owner).IsPlaying)
            hasPlayed = true;
        else if (hasPlayed)
            Owner.Recycle();
    }
}
