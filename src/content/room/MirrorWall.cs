/*
 * Models the wall facing +z with its corner at the origin, and Build turns it by 90 degrees into
 * place. The work is split into four meshes by material: plaster and locker fronts are unlit,
 * frame and cabinet shaded. Bunting, plaster and rails are made along +x and mirrored to run along
 * -x. The shared constants keep glass, frame, cabinet and doors aligned across the meshes.
 */
using static RepsAndRunway.Content.RoomPaint;

namespace RepsAndRunway.Content;

/// <summary>The wall on the left: a mirror in a painted rainbow, then the lockers. Seen from the room, it runs along -x.</summary>
internal static class MirrorWall
{
    private const float MirrorX = -.95f, MirrorWidth = .95f, MirrorFoot = .58f, MirrorShoulder = 1.55f;
    private const float LockersX = -2.42f, DoorWidth = .36f, DoorHeight = 1.42f, LockerDepth = .38f;
    /// <summary>
    /// The doors are centred on the cabinet by an offset of i - 1, which holds for three only;
    /// another count needs another offset.
    /// </summary>
    private const int Doors = 3;

    private static readonly ImmutableArray<Color> Rainbow = [Butter, Peach, Blush];
    private static readonly Vector2 ClockCentre = new(-2.16f, 2.16f);

    private static readonly Mesh Plaster = Modeller.Mesh("Mirror wall", wall => wall
        .At(new(MirrorX, 0, 0), Mirror)
        .Paint(Lilac.Darker(.2f), ClockCentre + new Vector2(.02f, -.04f), 1, Outlines.Polygon(24, .29f))
        .Scaled(new(-1, 1, 1), leftwards => leftwards.Bunting().Plaster(Lilac, Iris)));

    /// <summary>
    /// The frame follows the same arch as the glass, and the box closes its open foot.
    /// </summary>
    private static readonly Mesh Joinery = Modeller.Mesh("Mirror frame", wall => wall
        .Scaled(new(-1, 1, 1), leftwards => leftwards.Rails())
        .At(new(MirrorX, 0, .02f), frame => frame
            .Tube(Trim, .032f, 0.01f, [.. Arch(MirrorWidth / 2, MirrorFoot).Select(point => new Vector3(point, 0))])
            .Box(Trim, new(0, MirrorFoot, 0), new(MirrorWidth + .1f, .06f, .08f))));

    private static readonly Mesh Lockers = Modeller.Mesh("Lockers", wall => wall.At(new(LockersX, 0, 0), Cabinet));

    /// <summary>This wall faces away from the light, which would muddy these colours.</summary>
    private static readonly Mesh Fronts = Modeller.Mesh("Locker doors and clock", wall => wall
        .Repeat(Doors, (row, i) => row
            .At(new(LockersX + (i - 1) * DoorWidth, DoorHeight / 2 + .08f, LockerDepth), door => Door(door, Pastel(2 - i))))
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
            new Prop(Fronts) { Material = Prop.Unlit },
        ],
    };

    /// <summary>An upright shape with a round head, whose sides come down to <paramref name="foot"/>.</summary>
    private static Vector2[] Arch(float radius, float foot)
    {
        const int Steps = 14;
        var head = Enumerable.Range(0, Steps + 1).Select(step => MathF.SinCos(MathF.PI * step / Steps))
            .Select(way => new Vector2(way.Cos * radius, MirrorShoulder + way.Sin * radius));
        // Runs up the right side, over the head and down the left, which is counter-clockwise like
        // the other outlines.
        return [new(radius, foot), .. head, new(-radius, foot)];
    }

    /// <summary>From the front coat to the back one, so that what is covered is never shaded.</summary>
    private static void Mirror(Modeller wall)
    {
        const float Half = MirrorWidth / 2, Stripe = .11f;
        Color glass = Color.Hex(0xcdeffb), shine = Color.Hex(0xf0fcff);
        // A slanted band that climbs .62 across the glass. The upper one ends at .76 + .62 + .17 =
        // 1.55, just at the shoulder, so it stays within the arch; a higher or wider one could
        // stick out.
        Vector2[] Streak(float y, float width) => [new(-Half, y), new(Half, y + .62f), new(Half, y + .62f + width), new(-Half, y + width)];
        // Higher coats lie in front: shine 8, glass 6, then the rainbow at 3, 2 and 1. Its arches
        // are whole shapes with radii of .618, .728 and .838, so the widest must lie at the back
        // for the others to show.
        wall.Paint(shine, Vector2.Zero, 8, Streak(.76f, .17f))
            .Paint(shine, Vector2.Zero, 8, Streak(.63f, .05f))
            .Paint(glass, Vector2.Zero, 6, Arch(Half, MirrorFoot))
            .Repeat(Rainbow.Length, (rainbow, i) => rainbow
                .Paint(Rainbow[i], Vector2.Zero, Rainbow.Length - i, Arch(Half + Stripe * (i + 1.3f), Walls.DadoHeight)));
    }

    private static void Cabinet(Modeller lockers)
    {
        const float Height = DoorHeight + .13f;
        // The back stands against the wall and the front at LockerDepth, where the doors are
        // placed. The third roll lies midway over the other two: .085 across and .135 up make
        // about .16, twice the radius, so it touches both.
        lockers
            .Box(Trim, new(0, Height / 2, LockerDepth / 2), new(Doors * DoorWidth + .08f, Height, LockerDepth), .03f)
            .At(new(0, Height, LockerDepth / 2), top => top
                .Roll(Blush, new(-.36f, .08f, 0), .08f, .34f)
                .Roll(Mint, new(-.19f, .08f, 0), .08f, .34f)
                .Roll(Butter, new(-.275f, .215f, 0), .08f, .34f)
                .Trophy(Iris, new(.3f, 0, .04f)));
    }

    /// <summary>
    /// The darkest shape is the largest and lies at the back, so it shows as a rim around the
    /// panel; the fittings share the front coat, as they do not overlap.
    /// </summary>
    private static void Door(Modeller door, Color paint) => door
        .Paint(Trim, new(.1f, -.05f), 3, Outlines.Rounded(.04f, .16f, .018f))
        .Paint(Trim, new(0, .24f), 3, Outlines.Rounded(.13f, .08f, .02f))
        .Repeat(3, (vents, slot) => vents.Paint(paint.Darker(.4f), new(0, .44f + .06f * slot), 3, Outlines.Rounded(.2f, .026f, .01f)))
        .Paint(paint, new(.006f, .008f), 2, Outlines.Rounded(DoorWidth - .05f, DoorHeight - .03f, .03f))
        .Paint(paint.Darker(.35f), Vector2.Zero, 1, Outlines.Rounded(DoorWidth - .025f, DoorHeight, .04f));

    /// <summary>
    /// The dial's front is at .01 + .025 = .035, where the marks are placed, with the hands further
    /// out at .04. The long hand and the shorter, thicker one show about ten past ten.
    /// </summary>
    private static void Clock(Modeller clock) => clock
        .Disc(Palette.Pink, Vector3.Zero, Vector3.UnitZ, .27f, .06f)
        .Disc(Trim, new(0, 0, .01f), Vector3.UnitZ, .22f, .05f, .004f)
        .Repeat(12, (dial, hour) => dial.At(new(0, 0, .035f), new(0, 0, 30 * hour), mark => mark
            .Paint(Iris, new(0, .18f), 1, Outlines.Oval(.012f, .02f, 4))))
        .Beam(GymPaint.Iron, new(0, 0, .04f), new(.13f, .08f, .04f), .022f, .012f, .004f)
        .Beam(GymPaint.Iron, new(0, 0, .04f), new(-.08f, .06f, .04f), .028f, .012f, .004f);
}
