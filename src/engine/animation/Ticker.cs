namespace RepsAndRunway.Engine;

/// <summary>Gives an object that moves by itself its share of the frame.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void OnAnimate() => tick();
}
