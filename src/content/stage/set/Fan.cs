using static RepsAndRunway.Content.StagePaint;

namespace RepsAndRunway.Content;

/// <summary>
/// One of the audience, as it is drawn by chance, and the solids that its outline follows. It is modelled small and enlarged, as
/// the modeller gives small solids few sides.
/// </summary>
internal sealed record Fan(Color Skin, Color Hair, Color Shirt, float Dimmed, bool Bun, float LeftArm, float RightArm)
{
    public const float Enlarged = 4.2f, HeadRadius = .04f;

    public static readonly Vector3 Head = new(0, .3f, 0);

    private const float ShoulderY = .235f, Cheering = 160;

    private static readonly ImmutableArray<Color> Skins =
        [Color.Hex(0xffd2b0), Color.Hex(0xe8ad7e), Color.Hex(0xb87a52), Color.Hex(0x8a583c)];
    private static readonly ImmutableArray<Color> Hairs =
        [Color.Hex(0x33283f), Color.Hex(0x6b3e26), Color.Hex(0xf0c05a), Color.Hex(0xc8552e), Color.Hex(0x33283f)];
    private static readonly ImmutableArray<Color> Shirts =
        [Palette.Pink, Palette.Blue, Palette.Teal, Palette.Gold, Palette.Violet, Palette.Orange, Pearl];

    /// <summary>Further back, the fans are dimmed towards the hall's colour; the last two rows have no buns.</summary>
    public static Fan Drawn(Random random, int row, bool mayHaveBun)
    {
        float dimmed = .14f + .12f * row;
        Color Any(ImmutableArray<Color> colors) => Color.Lerp(colors[random.Next(colors.Length)], Plum, dimmed);
        Color skin = Any(Skins), hair = Any(Hairs), shirt = Any(Shirts);
        float cheer = random.NextSingle();
        bool bun = mayHaveBun && random.NextSingle() < .3f;
        float left = cheer < .75f ? 15 + 30 * random.NextSingle() : Cheering;
        float right = cheer > .35f ? 15 + 30 * random.NextSingle() : Cheering;
        return new(skin, hair, shirt, dimmed, bun, left, right);
    }

    /// <summary>
    /// The shirt, the head with its hair and the arms: all of the fan that an outline goes round, rounded as finely as
    /// <paramref name="rounding"/> but for the head, which is rounded as <paramref name="headRounding"/>. A hull rounded more coarsely
    /// than the fan is swollen so that its flat sides do not sink into the fan's rounder ones.
    /// </summary>
    public Modeller Body(Modeller fan, float rounding, float headRounding, float swell = 1)
    {
        Vector2 Ring(float radius, float height) => new(radius * swell, height);
        void Arm(Modeller arm, float degrees) => arm.At(new(.036f, ShoulderY, 0), new(15, 0, -degrees), raised => raised
            .Lathe(Shirt, Vector3.Zero, Ring(.015f, 0), Ring(.012f, .075f))
            .Lathe(Skin, Vector3.Zero, Ring(.009f, .075f), Ring(.014f, .092f), Ring(0, .108f)));

        Vector2[] hair = [Ring(.043f, -.008f), Ring(.043f, .018f), Ring(.027f, .04f), Ring(0, .048f)];
        var (hairAt, hairTurn) = (Head - new Vector3(0, 0, .003f), new Vector3(-38, 0, 0));

        // A hull shows round its fan where the hair would hide the head, so only the fan itself loses its crown.
        Func<Vector3, bool> covered = swell == 1 ? point => IsUnder(hair, point) : _ => false;
        return fan
            .SeenLarger(rounding)
            .Lathe(Shirt, Vector3.Zero, Ring(.043f, .14f), Ring(.048f, .212f), Ring(.033f, .254f), Ring(0, .266f))
            .SeenLarger(headRounding)
            .Under(hairAt, hairTurn, covered, head => head.Ball(Skin, Head, HeadRadius * swell))
            .At(hairAt, hairTurn, top => top.Lathe(Hair, Vector3.Zero, hair))
            .SeenLarger(rounding)
            .With(left => Arm(left, LeftArm))
            .Scaled(new(-1, 1, 1), right => Arm(right, RightArm));
    }

    /// <summary>
    /// Whether a point lies well inside the cap of hair of that profile, in the cap's own space: far enough above its rim that no view
    /// up under it reaches, and within the flats of its sides however few they are.
    /// </summary>
    private static bool IsUnder(Vector2[] profile, Vector3 point)
    {
        const float AboveRim = .012f, WithinFlats = .92f;
        if (point.Y < profile[0].Y + AboveRim || point.Y >= profile[^1].Y)
            return false;
        int above = 1;
        while (profile[above].Y <= point.Y)
            above++;
        var (low, high) = (profile[above - 1], profile[above]);
        float radius = float.Lerp(low.X, high.X, (point.Y - low.Y) / (high.Y - low.Y));
        return float.Hypot(point.X, point.Z) < radius * WithinFlats;
    }
}
