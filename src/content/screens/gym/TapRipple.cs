/*
 * Plays one growing, fading ring with sparks at the point of a manual tap. Build puts the
 * listening component on the very particle system that it moves and replays.
 */
namespace RepsAndRunway.Content;

/// <summary>A ring and a few sparks where the gym was tapped.</summary>
public sealed class TapRipple : Component
{
    public static ParticleSystem Build() => new("Tap ripple")
    {
        Sprite = Resources.Sprite("fx/ring"),
        Burst = 1,
        Lifetime = .32f,
        Size = 150,
        SizeOverLife = static progress => Ease.OutCubic.At(progress),
        AlphaOverLife = static progress => 1 - progress,
        Components = [new TapRipple()],
        Children = [ScreenEffects.Sparks()],
    };

    protected override void OnActivate() => this.Listen<MessagerFxText>(EventID.OnShowFxText, tap =>
    {
        if (tap.isAuto)
            return;

        // Moved first, so the burst starts at the tap. The cast in the next step relies on Build
        // having attached this component to a ParticleSystem.
        Owner.Position = tap.pos;
        ((ParticleSystem)Owner).Play();
    });
}
