namespace RepsAndRunway.Engine;

/// <summary>Gives the engine's own moving objects their share of the frame.</summary>
internal sealed class Ticker(Action tick) : Component
{
    protected override void OnAnimate() => tick();
}
