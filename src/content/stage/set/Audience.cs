using static RepsAndRunway.Content.StagePaint;

namespace RepsAndRunway.Content;

/// <summary>
/// The crowd on its tiers along the runway. It is merged into blocks, which are left out when they are off screen, and each block
/// into two halves that bounce in turn.
/// </summary>
internal static class Audience
{
    private const int Rows = 4, Sections = 4, SeatsInSection = 6, Halves = 2;
    private const float FirstRowX = 1.98f, RowDepth = .72f, RowRise = .42f, SeatWidth = .7f, FirstZ = Runway.BackZ + .6f, Bounce = .07f;

    private static readonly Color[] Skins = [Color.Hex(0xffd2b0), Color.Hex(0xe8ad7e), Color.Hex(0xb87a52), Color.Hex(0x8a583c)];
    private static readonly Color[] Hairs =
        [Color.Hex(0x33283f), Color.Hex(0x6b3e26), Color.Hex(0xf0c05a), Color.Hex(0xc8552e), Color.Hex(0x33283f)];
    private static readonly Color[] Shirts =
        [Palette.Pink, Palette.Blue, Palette.Teal, Palette.Gold, Palette.Violet, Palette.Orange, Pearl];

    private static readonly Mesh Tiers =
        Modeller.Mesh("Tiers", tiers => tiers.Mirrored(half => half.Repeat(Rows - 1, (_, row) => Tier(half, row + 1))));

    private static readonly (Mesh Mesh, int Half)[] Blocks =
    [
        .. from side in (int[])[-1, 1]
           from section in Enumerable.Range(0, Sections)
           from half in Enumerable.Range(0, Halves)
           select (Modeller.Mesh("Audience", block => Seat(block, side, section, half)), half),
    ];

    public static SceneObject Build() => new("Audience")
    {
        Children =
        [
            new Prop(Tiers) { Material = Prop.Unlit },
            .. Blocks.Select(block => new Prop(block.Mesh) { Material = Prop.Plain }.Cycling(Beat, (crowd, phase) =>
                crowd.LocalPosition = Vector3.UnitY * Bounce * MathF.Abs(float.SinPi(phase + (float)block.Half / Halves)))),
        ],
    };

    private static void Tier(Modeller half, int row)
    {
        float x = FirstRowX + (row - .5f) * RowDepth, top = Runway.HallFloorY + row * RowRise;
        const float Back = Runway.BackZ, Front = Runway.HeadZ + 2;
        half.Quad(Night, Purple, new(x, top - RowRise, Back), new(x, top - RowRise, Front), new(x, top, Front), new(x, top, Back))
            .Quad(Plum, Night, new(x, top, Back), new(x, top, Front), new(x + RowDepth, top, Front), new(x + RowDepth, top, Back));
    }

    private static void Seat(Modeller block, int side, int section, int half)
    {
        const float TurnedToRunway = 48, Elbowroom = .3f;
        var random = new Random((side + 1) * Sections * Halves + section * Halves + half);
        for (int row = 0; row < Rows; row++)
        {
            for (int seat = (row + half) % Halves; seat < SeatsInSection; seat += Halves)
            {
                float z = FirstZ + (section * SeatsInSection + seat + row % 2 * .5f + .3f * random.NextSingle()) * SeatWidth;
                float y = Runway.HallFloorY + row * RowRise + .14f * random.NextSingle();
                var spot = new Vector3(side * (FirstRowX + row * RowDepth), y, z);
                float dimmed = .14f + .12f * row;
                if (float.Hypot(spot.X, z) > Runway.RoundRadius + Elbowroom)
                    block.At(spot, new(0, -side * TurnedToRunway, 10 * random.NextSingle() - 5), fan => Fan(fan, random, dimmed));
            }
        }
    }

    private static void Fan(Modeller fan, Random random, float dimmed)
    {
        // The modeller gives small solids few sides, so a fan is made small and then enlarged.
        const float Enlarged = 4.2f, Head = .04f, HeadY = .3f, ShoulderY = .235f;
        Color Any(Color[] colors) => Color.Lerp(colors[random.Next(colors.Length)], Plum, dimmed);
        Color skin = Any(Skins), hair = Any(Hairs), shirt = Any(Shirts);

        void Arm(Modeller arm, float degrees) => arm.At(new(.036f, ShoulderY, 0), new(15, 0, -degrees), raised => raised
            .Lathe(shirt, Vector3.Zero, new(.015f, 0), new(.012f, .075f))
            .Lathe(skin, Vector3.Zero, new(.009f, .075f), new(.014f, .092f), new(0, .108f)));

        float cheer = random.NextSingle();
        fan.Scaled(new Vector3(Enlarged), _ => fan
            .Lathe(Plum, Vector3.Zero, new(.028f, -.04f), new(.04f, .145f))
            .Lathe(shirt, Vector3.Zero, new(.043f, .14f), new(.048f, .22f), new(.036f, .252f), new(0, .268f))
            .Ball(skin, new(0, HeadY, 0), Head)
            .At(new(0, HeadY, -.003f), new(-38, 0, 0), top => top
                .Lathe(hair, Vector3.Zero, new(.043f, -.008f), new(.043f, .018f), new(.027f, .04f), new(0, .048f)))
            .Mirrored(face => face.Dot(Night, new(.014f, HeadY + .002f, Head - .001f), .0052f, corners: 6))
            .At(new(0, HeadY - .012f, Head - .001f), mouth => mouth
                .Face(Color.Hex(0x7a1f45), new(-.01f, 0), new(-.005f, -.009f), new(.005f, -.009f), new(.01f, 0)))
            .With(left => Arm(left, cheer < .75f ? 15 + 30 * random.NextSingle() : 160))
            .Scaled(new(-1, 1, 1), right => Arm(right, cheer > .35f ? 15 + 30 * random.NextSingle() : 160)));
    }
}
