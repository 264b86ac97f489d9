namespace RepsAndRunway.Game;

/// <summary>Returns its object to the pool a while after it became active.</summary>
public sealed class AutoHide : Component
{
    public float timeAutoHide { get; set; } = 1.5f;

    protected override void OnActivate() => UndoOnDeactivate(Delay(timeAutoHide, Owner.Recycle).Stop);
}
