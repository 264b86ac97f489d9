namespace RepsAndRunway.Game;

/// <summary>A booster's flight into the gym.</summary>
/// <param name="itemFly">The booster.</param>
/// <param name="Underway">Shown while it flies.</param>
/// <param name="Arrival">Shown once it has arrived: the dimmed screen and the hand.</param>
/// <param name="Gym">Takes the taps on the gym while the booster is on its way.</param>
public sealed record TutorialFlight(SceneObject itemFly, SceneObject Underway, SceneObject Arrival, Button Gym)
{
    public bool HasArrived
    {
        get => Arrival.Active;
        set => (Underway.Active, Arrival.Active) = (!value, value);
    }
}
