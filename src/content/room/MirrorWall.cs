using static RepsAndRunway.Content.RoomPaint;

namespace RepsAndRunway.Content;

/// <summary>The wall on the left: a mirror in a painted rainbow, then the lockers. Seen from the room, it runs along -x.</summary>
internal static class MirrorWall
{
    private const float MirrorX = -.95f, MirrorWidth = .95f, MirrorFoot = .72f, MirrorShoulder = 1.72f, LockersX = -2.5f;

    private static readonly Vector2 ClockCentre = new(-2.5f, 2.42f);

    private static readonly Mesh Plaster = Modeller.Mesh("Mirror wall", wall => wall
        .At(new(MirrorX, 0, 0), Mirror)
        .Paint(Lilac.Darker(.2f), ClockCentre + new Vector2(.02f, -.04f), 1, Outlines.Polygon(24, .29f))
        .Scaled(new(-1, 1, 1), leftwards => leftwards.Bunting().Plaster(Lilac, Iris)));

    private static readonly Mesh Joinery = Modeller.Mesh("Mirror frame", wall => wall
        .Scaled(new(-1, 1, 1), leftwards => leftwards.Rails())
        .At(new(MirrorX, 0, .02f), frame => frame
            .Tube(Trim, .032f, 0.01f, [.. Arch(MirrorWidth / 2, MirrorFoot).Select(point => new Vector3(point, 0))])
            .Box(Trim, new(0, MirrorFoot, 0), new(MirrorWidth + .1f, .06f, .08f))));

    private static readonly Mesh Lockers = Modeller.Mesh("Lockers", wall => wall
        .At(new(LockersX, 0, .2f), LockerRow)
        .At(new(ClockCentre, .03f), Clock));

    public static SceneObject Build() => new("Mirror wall")
    {
        LocalPosition = Room.Corner,
        LocalAngles = new(0, 90, 0),
        Children =
        [
            new Prop(Plaster) { Material = Prop.Unlit },
            new Prop(Joinery) { Material = Prop.Plain },
            new Prop(Lockers) { Material = Prop.Plain },
        ],
    };

    /// <summary>An upright shape with a round head, whose sides come down to <paramref name="foot"/>.</summary>
    private static Vector2[] Arch(float radius, float foot)
    {
        const int Steps = 14;
        var head = Enumerable.Range(0, Steps + 1).Select(step => MathF.SinCos(MathF.PI * step / Steps))
            .Select(way => new Vector2(way.Cos * radius, MirrorShoulder + way.Sin * radius));
        return [new(radius, foot), .. head, new(-radius, foot)];
    }

    /// <summary>From the front coat to the back one, so that what is covered is never shaded.</summary>
    private static void Mirror(Modeller wall)
    {
        const float Half = MirrorWidth / 2, Stripe = .11f, Dado = .6f;
        Color glass = Color.Hex(0xcdeffb), shine = Color.Hex(0xf0fcff);
        Vector2[] Streak(float y, float width) => [new(-Half, y), new(Half, y + .62f), new(Half, y + .62f + width), new(-Half, y + width)];
        wall.Paint(shine, Vector2.Zero, 8, Streak(.98f, .17f))
            .Paint(shine, Vector2.Zero, 8, Streak(.85f, .05f))
            .Paint(Color.Hex(0xb4e2f2), Vector2.Zero, 7, [new(-Half, MirrorFoot), new(Half, MirrorFoot), new(Half, 1.12f), new(-Half, .8f)])
            .Paint(glass, Vector2.Zero, 6, Arch(Half, MirrorFoot))
            .Repeat(3, (rainbow, i) => rainbow.Paint(((Color[])[Butter, Peach, Blush])[i], Vector2.Zero, 3 - i, Arch(Half + Stripe * (i + 1.3f), Dado)));
    }

    private static void LockerRow(Modeller lockers)
    {
        const float Width = .38f, Height = 1.62f, Front = .2f;
        lockers
            .Box(Trim, new(0, Height / 2 + .04f, 0), new(3 * Width + .08f, Height + .08f, 2 * Front), .03f)
            .Repeat(3, (row, i) => row.At(new((i - 1) * Width, Height / 2 + .06f, Front), door => door
                .Box(Pastel(2 - i), Vector3.Zero, new(Width - .035f, Height - .08f, .04f))
                .Box(Trim, new(.11f, -.05f, .025f), new(.03f, .16f, .03f), .01f)
                .Paint(Trim, new(0, .28f), 11, Outlines.Rounded(.13f, .08f, .02f))
                .Repeat(3, (vents, slot) => vents.Paint(Pastel(2 - i).Darker(.4f), new(0, .5f + .06f * slot), 11, Outlines.Rounded(.2f, .024f, .01f)))))
            .At(new(0, Height + .08f, 0), top => top
                .Roll(Blush, new(-.36f, .08f, 0), .08f, .34f)
                .Roll(Iris, new(-.19f, .08f, 0), .08f, .34f)
                .Roll(Butter, new(-.275f, .215f, 0), .08f, .34f)
                .Trophy(Iris, new(.34f, 0, .04f)));
    }

    private static void Clock(Modeller clock) => clock
        .Disc(Palette.Pink, Vector3.Zero, Vector3.UnitZ, .27f, .06f)
        .Disc(Trim, new(0, 0, .01f), Vector3.UnitZ, .22f, .05f, .004f)
        .Repeat(12, (dial, hour) => dial.At(Vector3.Zero, new(0, 0, 30 * hour), mark => mark.Paint(Iris, new(0, .18f), 19, Outlines.Oval(.012f, .02f, 4))))
        .Beam(GymPaint.Iron, new(0, 0, .04f), new(.13f, .08f, .04f), .022f, .012f, .004f)
        .Beam(GymPaint.Iron, new(0, 0, .04f), new(-.08f, .06f, .04f), .028f, .012f, .004f);
}
