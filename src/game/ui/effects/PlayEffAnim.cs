namespace RepsAndRunway.Game;

/// <summary>Lets an animation event make a figure sweat.</summary>
public sealed class PlayEffAnim : Component
{
    public ParticleSystem? EffectSweat { get; init; }

    public void PlayWaterEff() => EffectSweat?.Play();
}
