namespace RepsAndRunway.Game;

/// <summary>Takes the animation events of a figure that does not sweat.</summary>
public sealed class AnimationEffect : Component
{
    public void PlayWaterEff() { }
}
