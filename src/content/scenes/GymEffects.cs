namespace RepsAndRunway.Content;

/// <summary>The particles of the gym.</summary>
internal static class GymEffects
{
    /// <summary>Drops that fly off the head.</summary>
    public static ParticleSystem Sweat() => new("Sweat")
    {
        Sprite = Resources.Sprite("fx/drop"),
        Burst = 4,
        Lifetime = new(.4f, .6f),
        Speed = new(1.4f, 2),
        Size = new(.08f, .13f),
        Direction = Vector3.UnitY * .6f,
        Extent = new(.2f, .08f, .2f),
        LocalPosition = new(0, .1f, 0),
        Gravity = new(0, -5.5f, 0),
    };

    /// <summary>Sparkles that rise round the athlete.</summary>
    public static ParticleSystem LevelUp() => new("Level-up effect")
    {
        Sprite = Resources.Sprite("fx/sparkle"),
        Burst = 14,
        Rate = 36,
        Duration = .5f,
        Lifetime = new(.7f, 1.1f),
        Speed = new(1.2f, 2.4f),
        Size = new(.12f, .26f),
        Direction = Vector3.UnitY,
        Spread = .15f,
        Extent = new(.85f, .15f, .85f),
        LocalPosition = new(0, .2f, 0),
        Drag = .8f,
        Colors = [Palette.Gold, Palette.Gold, Color.White],
        SizeOverLife = static progress => MathF.Sin(MathF.PI * MathF.Sqrt(progress)),
    };

    /// <summary>A burst of confetti for an exercise that is mastered.</summary>
    public static ParticleSystem Mastered() => new("Mastered effect")
    {
        Sprite = Resources.Sprite("fx/confetti"),
        Burst = 80,
        Lifetime = new(1.3f, 2),
        Speed = new(2, 5),
        Size = new(.08f, .14f),
        Spin = new(-420, 420),
        Direction = Vector3.UnitY * .8f,
        LocalPosition = new(0, 1.2f, .3f),
        Gravity = new(0, -3, 0),
        Drag = 2.4f,
        Colors = [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Color.White],
    };
}
