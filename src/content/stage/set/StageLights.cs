/*
 * Builds the moving lights from meshes that are made once and never change: all movement comes
 * from Cycling, which turns a prop or recolours its material. The bulbs are split into three
 * meshes, so that each third can have a colour of its own at any moment. All the beams share one
 * mesh and differ in place, colour and timing. Cycle lengths are multiples of Beat, which keeps
 * the lights to the music.
 */
using static RepsAndRunway.Content.Runway;
using static RepsAndRunway.Content.StagePaint;

namespace RepsAndRunway.Content;

/// <summary>The lights that move: a turning sunburst, chasing bulbs and sweeping beams; and the neon arches over the runway.</summary>
internal static class StageLights
{
    private const int Chasers = 3, Rays = 28;
    private const float ArchRadius = 4.3f, ArchY = .2f, ArchTube = .045f, BeamLength = 5.2f;

    /// <summary>
    /// Build hangs beams from the first two by index, so their order matters. Tubes and Halos read
    /// this through EachArch, and static fields are initialised in the order they are written, so
    /// it stays above them.
    /// </summary>
    private static readonly ImmutableArray<(float Z, Color Color)> Arches = [(-3, Cyan), (2.4f, Magenta), (6.4f, Cyan)];

    /// <summary>
    /// The number of rays must be even, or two of the same colour would meet where the circle
    /// closes.
    /// </summary>
    private static readonly Mesh Sunburst = Modeller.Mesh("Sunburst", burst => burst.Repeat(Rays, (_, ray) => burst.Hoop(
        ray % 2 == 0 ? Warm : Color.Hex(0xffc9a8),
        ray % 2 == 0 ? Magenta : Color.Hex(0xc93fd0),
        0,
        Hall.PortalRadius,
        360f * ray / Rays,
        360f * (ray + 1) / Rays)));

    private static readonly Mesh Tubes = Modeller.Mesh("Arches", set => EachArch(
        set, color => set.Hoop(color.Lighter(.7f), color.Lighter(.3f), ArchRadius - ArchTube, ArchRadius + ArchTube, 0, 180)));

    private static readonly Mesh Halos = Modeller.Mesh("Arch glow", set => EachArch(
        set, color => set.Halo(color.WithAlpha(.55f), ArchRadius, reach: .28f, 0, 180)));

    private static readonly ImmutableArray<Mesh> Bulbs =
        [.. Enumerable.Range(0, Chasers).Select(turn => Modeller.Mesh("Bulbs", set => PlaceBulbs(set, turn)))];

    /// <summary>Hangs from its lamp at the origin, bright along its middle and clear at its edges and its end.</summary>
    private static readonly Mesh Beam = Modeller.Mesh("Beam", beam => beam
        .Mirrored(half => half
            .Quad(
                Color.White.WithAlpha(.34f), Color.White.WithAlpha(0),
                new(.07f, 0, 0), Vector3.Zero, new(0, -BeamLength, 0), new(.55f, -BeamLength, 0))
            .Quad(
                Color.White.WithAlpha(.2f), Color.White.WithAlpha(0),
                new(.04f, 0, 0), Vector3.Zero, new(0, -BeamLength, 0), new(.3f, -BeamLength, 0)))
        .Halo(Color.White, radius: 0, reach: .34f, 0, 360)
        .Dot(Color.White, Vector3.Zero, .11f, corners: 12));

    /// <summary>
    /// The arches' lamps, at x 1.9 and y 4.06, lie on the tubes: 1.9 across and 3.86 above ArchY is
    /// 4.3 from the centre, which is ArchRadius. Change them together.
    /// </summary>
    public static SceneObject Build() => new("Lights")
    {
        Children =
        [
            new Prop(Sunburst) { Material = Prop.Unlit, LocalPosition = new(0, Hall.PortalY, BackZ - .05f) }
                .Cycling(80 * Beat, static (burst, phase) => burst.LocalAngles = Vector3.UnitZ * 360 * phase),
            new Prop(Tubes) { Material = Prop.Unlit },
            new Prop(Halos) { Material = Glow },
            .. Bulbs.Select(Chasing),
            .. Beams(new(2.05f, 4.6f, BackZ + .5f), Cyan, lean: 4, lag: 0),

            // These hang between the camera and the contestants, so they sweep the audience instead.
            .. Beams(new(1.9f, 4.06f, Arches[0].Z), Magenta, lean: -14, lag: .3f),
            .. Beams(new(1.9f, 4.06f, Arches[1].Z), Warm, lean: -14, lag: .6f),
        ],
    };

    /// <summary>
    /// The callbacks draw on the set they captured, not on what At hands over, so this relies on At
    /// placing whatever set is given while the group runs.
    /// </summary>
    private static void EachArch(Modeller set, Action<Color> draw)
    {
        foreach (var (z, color) in Arches)
            set.At(new(0, ArchY, z), _ => draw(color));
    }

    /// <summary>Every third bulb round the portal and along the edges of the runway.</summary>
    private static void PlaceBulbs(Modeller set, int turn)
    {
        // A multiple of Chasers, so that the chase has no break where the circle closes: 16 bulbs
        // for each turn.
        const int RoundPortal = 48;
        // An inset of .14 puts the bulbs on the middle of the runway's purple border.
        const float Gap = .38f, Inset = .14f;
        var portal = new Vector3(0, Hall.PortalY, BackZ + .03f);
        for (int bulb = turn; bulb < RoundPortal; bulb += Chasers)
            set.Dot(Color.White, portal + Heading(360f * bulb / RoundPortal) * (Hall.PortalRadius + .15f), .085f, 12);
        for (float z = BackZ + turn * Gap; z < HeadZ; z += Chasers * Gap)
        {
            var spot = new Vector3(HalfWidth - Inset, .001f, z);
            set.Mirrored(half => half.Level(spot, top => top.Dot(Color.White, Vector3.Zero, .05f)));
        }
    }

    /// <summary>
    /// The material is copied because its colour changes in every frame. A third is white when its
    /// fraction is 0 and fades to orange from there: turn 1 begins at 1 - 1/3 = .67 and flashes a
    /// third of the way through. Adding 1 keeps the remainder from going negative.
    /// </summary>
    private static Prop Chasing(Mesh bulbs, int turn) =>
        new Prop(bulbs) { Material = Prop.Unlit.Copy() }.Cycling(2 * Beat, (lit, phase) =>
            lit.Material.Color = Color.Lerp(Color.White, Palette.Orange, (phase + 1 - (float)turn / Chasers) % 1));

    /// <summary>A lamp and its mirror image, which sweep towards each other and apart.</summary>
    private static IEnumerable<Prop> Beams(Vector3 lamp, Color color, float lean, float lag) => ((int[])[-1, 1]).Select(side =>
    {
        const float Sweep = 13;
        var beam = new Prop(Beam) { Material = Glow, LocalPosition = lamp with { X = side * lamp.X } };
        beam.OwnMaterial().Color = color;
        // A positive angle swings the beam's foot towards the middle and a negative one outwards:
        // a lean of 4 sweeps from -9 to 17 degrees, and -14 from -27 to -1. The lag is a share of
        // the cycle, and the sine ends where it began, so the loop does not jump.
        return beam.Cycling(12 * Beat, (_, phase) =>
            beam.LocalAngles = Vector3.UnitZ * -side * (lean + Sweep * float.SinPi(2 * (phase + lag))));
    });
}
