namespace RepsAndRunway.Game;

/// <summary>Returns its object to the pool a while after it became active.</summary>
public sealed class AutoHide : Component
{
    public float timeAutoHide { get; set; } = 1.5f;

    protected override void OnActivate() => UndoOnDeactivate(Delay(timeAutoHide, Owner.Recycle).Stop);
}

/// <summary>Hides its first child when it becomes active, and a while later calls whatever is to show it.</summary>
public sealed class AutoShow : Component
{
    public float timeShow { get; set; } = 2;

    public required Action showDelayEvent { get; init; }

    protected override void OnActivate()
    {
        Owner.Children.FirstOrDefault()?.Active = false;
        Log.Info("Auto show");
        UndoOnDeactivate(Delay(timeShow, showDelayEvent).Stop);
    }
}

public sealed class SelfDestroy : Component
{
    private const float Lifetime = 2;

    protected override void OnStart() => Delay(Lifetime, Owner.Destroy);
}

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
