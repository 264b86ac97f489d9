namespace RepsAndRunway.Game;

/// <summary>Switches a further analytics client's object off before it can send anything.</summary>
public sealed class GameAnalyticsHelper : Component
{
    public required SceneObject clientObject { get; init; }

    protected override void OnCreate() => clientObject.Active = false;
}
