/*
 * Plays one particle effect at OnLevelUpdate and another at OnMaxUpgrade, while sweat is played by
 * a direct call. Each effect is optional, and a missing one is skipped.
 */
namespace RepsAndRunway.Game;

/// <summary>The gym's celebrations of a new level and of a maxed exercise.</summary>
public sealed class EffectHandle : Component
{
    public ParticleSystem? LevelUpEffect { get; init; }

    public ParticleSystem? MaxlevelUgrade { get; init; }

    public ParticleSystem? SweatEffect { get; init; }

    public void OnEffect() => SetActive(true);

    public void OffEffect() => SetActive(false);

    public void PlayEffectWhenTap() => SweatEffect?.Play();

    protected override void OnActivate()
    {
        this.Listen(EventID.OnLevelUpdate, () => LevelUpEffect?.Play());
        this.Listen(EventID.OnMaxUpgrade, () => MaxlevelUgrade?.Play());
    }

    /// <summary>
    /// Covers the two celebrations only; the sweat effect keeps its state.
    /// </summary>
    private void SetActive(bool active)
    {
        LevelUpEffect?.Active = active;
        MaxlevelUgrade?.Active = active;
    }
}
