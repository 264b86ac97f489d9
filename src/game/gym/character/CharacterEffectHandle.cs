namespace RepsAndRunway.Game;

/// <summary>Makes a gym model sweat at every tap. It sits beside the model's <see cref="AnimatorHelper"/>.</summary>
public sealed class CharacterEffectHandle : Component
{
    public ParticleSystem? EffectSweat { get; init; }

    protected override void OnActivate() => this.Listen(EventID.OnShowFxText, Sweat);

    private void Sweat()
    {
        if (Owner.Get<AnimatorHelper>() is not { InDecore: true })
            EffectSweat?.Play();
    }
}
