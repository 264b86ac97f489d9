namespace RepsAndRunway.Engine;

public interface IWheelHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
