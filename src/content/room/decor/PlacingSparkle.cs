/*
 * Moves one particle system to whichever piece of decor was just bought, then fires its burst with
 * a sound. Build makes the system and attaches this component to it, and the component listens for
 * purchases once it is activated.
 */
namespace RepsAndRunway.Content;

/// <summary>Draws the eye and the ear to a piece of decor that the player has just placed.</summary>
internal sealed class PlacingSparkle(ParticleSystem sparkles) : Component
{
    private const float Height = .4f;

    public static ParticleSystem Build()
    {
        // The size starts and ends at nothing and peaks early: at a quarter of the lifetime the
        // root is .5 and the sine is 1.
        var sparkles = new ParticleSystem("Placing sparkle")
        {
            Sprite = Resources.Sprite("fx/sparkle"),
            Burst = 14,
            Lifetime = new(.6f, 1),
            Speed = new(1.6f, 3),
            Size = new(.14f, .28f),
            Direction = Vector3.UnitY * .7f,
            Extent = new(.35f),
            Drag = 2,
            Colors = [Palette.Gold, Color.White],
            SizeOverLife = static progress => MathF.Sin(MathF.PI * MathF.Sqrt(progress)),
        };
        sparkles.Attach(new PlacingSparkle(sparkles));
        return sparkles;
    }

    protected override void OnActivate() => this.Listen<DecorData>(EventID.OnBuyItemDecor, item =>
    {
        // A piece's position is on the floor, hence the lift.
        sparkles.Position = DecorManager.Instance!.GetDecorObject(item.typeDecor)[item.idDecor].Position + Vector3.UnitY * Height;
        sparkles.Play();
        SoundManager.Play("sfx_sparkle");
    });
}
