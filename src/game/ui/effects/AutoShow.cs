namespace RepsAndRunway.Game;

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
