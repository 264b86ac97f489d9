/*
 * Builds the particle systems and tap text that play over the gym and sorts them into two layers.
 * The constructor makes its systems once and gives the same instances to the components that refer
 * to them and to the widgets that hold them: confetti and the tap ripple go under OverGym, stars
 * and the two reward flights under OverPopups. The static members need no instance, so a single
 * button or row can have its own Sparks.
 */
namespace RepsAndRunway.Content;

/// <summary>What flies over the gym's screens: tap money, rewards on their way to the counters, and confetti.
/// It draws <see cref="EffectHandle"/>, <see cref="EfxMoney"/> and <see cref="ParticleLockAt"/>.</summary>
public sealed class ScreenEffects
{
    private static readonly ImmutableArray<Color> Festive =
        [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange, Color.White];

    public ScreenEffects()
    {
        // Flight spreads the lifetime by .2 either way, so money lives 1.55 to 1.95 seconds and,
        // from the next line, diamonds .95 to 1.35. Alpha stays at 1 throughout, so a piece
        // doesn't fade on its way.
        FlyingMoney = Flight("money", lifetime: 1.75f, size: new(60, 84));
        FlyingDiamonds = Flight("diamond", lifetime: 1.15f, size: new(54, 72));
        // Kept in a local because the handle and the layer must share one instance; a second call
        // to Confetti() would leave the handle with a system that is in no layer.
        var confetti = Confetti();
        var stars = Stars();
        // The handle only refers to the two systems. Its component sits on OverGym, yet the stars
        // are a child of OverPopups, so the two celebrations appear in different layers.
        Celebrations = new EffectHandle { LevelUpEffect = confetti, MaxlevelUgrade = stars };
        OverGym = new Widget("Effects over the gym") { Components = [Celebrations], Children = [confetti, TapRipple.Build()] };
        OverPopups = new Widget("Effects over popups") { Children = [stars, FlyingMoney.Owner, FlyingDiamonds.Owner] };
    }

    /// <summary>An automatic tap's text starts from here, beside the character.</summary>
    public static Template<EfxMoney> TapMoney { get; } = new("Tap money", () =>
    {
        // The dice are rolled inside the factory, so the offset, 130 to 190 on both axes, is drawn
        // again whenever the factory runs. Rolled outside, it would be the same for all texts.
        var text = new OutlinedText(34)
        {
            Color = Palette.IncomeOnDark,
            OutlineColor = Palette.Income.Darker(.8f),
            OutlineWidth = 4.5f,
            Align = Align.Left,
            Pivot = new(.15f, .2f),
            Place = Place.Center(Dice.Range(130f, 190f), Dice.Range(130f, 190f), 170, 50),
            Children = [new Icon("money") { Place = Place.Left(-50, 0, 50, 50) }],
        };
        return text.Attach(new EfxMoney { txtMoney = text });
    });

    public Widget OverGym { get; }

    public Widget OverPopups { get; }

    public EffectHandle Celebrations { get; }

    public ParticleLockAt FlyingMoney { get; }

    public ParticleLockAt FlyingDiamonds { get; }

    /// <summary>A small burst for a purchase.</summary>
    public static ParticleSystem Sparks() => new("Sparks")
    {
        Sprite = Resources.Sprite("fx/sparkle"),
        Colors = [Palette.Gold, Color.White],
        Burst = 8,
        Lifetime = new(.3f, .5f),
        Speed = new(220, 420),
        Drag = 5,
        Size = new(22, 40),
        SizeOverLife = static progress => 1 - progress * progress,
    };

    /// <summary>
    /// Pieces start upwards from 140 above the centre, and the negative gravity then brings them
    /// down again.
    /// </summary>
    public static ParticleSystem Confetti() => new("Confetti")
    {
        Sprite = Resources.Sprite("fx/confetti"),
        Colors = Festive,
        LocalPosition = new(0, 140, 0),
        Burst = 90,
        Lifetime = new(1.2f, 2),
        Direction = Vector3.UnitY,
        Spread = 1.4f,
        Speed = new(500, 1500),
        Drag = 2.6f,
        Gravity = new(0, -900, 0),
        Size = new(18, 32),
        Spin = new(-500, 500),
    };

    private static ParticleSystem Stars() => new("Stars")
    {
        Sprite = Icon.Named("star"),
        LocalPosition = new(0, 200, 0),
        Burst = 26,
        Lifetime = new(.7f, 1.1f),
        Speed = new(700, 1400),
        Drag = 3,
        Gravity = new(0, -600, 0),
        Size = new(30, 62),
        Spin = new(-300, 300),
    };

    /// <summary>Bursts out, hangs for a moment, and is then pulled to its counter.</summary>
    private static ParticleLockAt Flight(string icon, float lifetime, Between size) => new ParticleSystem($"Flying {icon}")
    {
        Sprite = Icon.Named(icon),
        Lifetime = new(lifetime - .2f, lifetime + .2f),
        Speed = new(400, 1500),
        Drag = 5,
        Size = size,
        Spin = new(-90, 90),
        AlphaOverLife = static _ => 1,
    }.Attach(new ParticleLockAt { distanceToKill = 24 });
}
