using static RepsAndRunway.Content.StagePaint;

namespace RepsAndRunway.Content;

/// <summary>
/// The crowd on its tiers along the runway, shaded like the contestants and with faces like theirs: eyes that catch the light,
/// cheeks and a smile, and outlined as they are: the front row round its own mesh, the rows behind round a coarse hull, which costs
/// the frame less than outlining their meshes. The last two rows are rounded more coarsely, and lose what is too small or too hidden
/// to see there: legs, buns and the eyes' glints.
/// The crowd is merged into blocks, which are left out when they are off screen, and each block into two halves that bounce in turn.
/// </summary>
internal static class Audience
{
    private const int Rows = 4, OutlinedRows = 1, FineRows = 2, Sections = 4, SeatsInSection = 6, Halves = 2;
    // The first two rows' heads are seen largest, where the fan's small modelled size would leave their outline in facets; the
    // second row's hull rounds its head more finely to match, still coarser than the swell allows.
    private const float HullRounding = .3f, HullSwell = 1.12f, NearHeadRounding = 1.9f, NearHullHeadRounding = 1;
    private const float FirstRowX = 1.98f, RowDepth = .72f, RowRise = .42f, SeatWidth = .7f, FirstZ = Runway.BackZ + .6f, Bounce = .07f;

    private static readonly Color Blush = Color.Hex(0xff8fa8), Lips = Color.Hex(0x7a1f45);

    // Seen from further off than the contestants, the crowd is outlined a little wider to read alike.
    private static Material Outlined => OutlinedSlot.Value;

    private static readonly RunLocal<Material> OutlinedSlot = new(() => new() { Outline = .007f });

    private static Material Hulled => HulledSlot.Value;

    private static readonly RunLocal<Material> HulledSlot = new(() => new() { Outline = Outlined.Outline, OutlineOnly = true });

    private static readonly Mesh Tiers =
        Modeller.Mesh("Tiers", tiers => tiers.Mirrored(half => half.Repeat(Rows - 1, (_, row) => Tier(half, row + 1))));

    private static readonly ImmutableArray<Block> Blocks = MakeBlocks();

    public static SceneObject Build() => new("Audience")
    {
        Children =
        [
            new Prop(Tiers) { Material = Prop.Unlit },
            .. Blocks.Select(block => new Prop(block.Mesh)
            {
                Material = block.Near ? Outlined : Prop.Plain,
                Children = block.Hull is null ? [] : [new Prop(block.Hull) { Material = Hulled }],
            }.Cycling(Beat, (crowd, phase) => crowd.LocalPosition = Vector3.UnitY * Bounce * MathF.Abs(float.SinPi(phase + (float)block.Half / Halves)))),
        ],
    };

    // Loops rather than a query, whose iterators over numbers would be compiled in the frame that first builds the stage.
    private static ImmutableArray<Block> MakeBlocks()
    {
        var blocks = ImmutableArray.CreateBuilder<Block>();
        foreach (int side in (int[])[-1, 1])
        {
            for (int section = 0; section < Sections; section++)
            {
                for (int half = 0; half < Halves; half++)
                {
                    blocks.Add(MakeBlock(side, section, half, near: true));
                    blocks.Add(MakeBlock(side, section, half, near: false));
                }
            }
        }

        return blocks.ToImmutable();
    }

    private static Block MakeBlock(int side, int section, int half, bool near) => new(
        Modeller.Mesh("Audience", block => Seat(block, side, section, half, near, Whole)),
        near ? null : Modeller.Mesh("Audience hull", hull => Seat(hull, side, section, half, near, Hull)), half, near);

    private static void Tier(Modeller half, int row)
    {
        float x = FirstRowX + (row - .5f) * RowDepth, top = Runway.HallFloorY + row * RowRise;
        const float Back = Runway.BackZ, Front = Runway.HeadZ + 2;
        half.Quad(Night, Purple, new(x, top - RowRise, Back), new(x, top - RowRise, Front), new(x, top, Front), new(x, top, Back))
            .Quad(Plum, Night, new(x, top, Back), new(x, top, Front), new(x + RowDepth, top, Front), new(x + RowDepth, top, Back));
    }

    private static void Seat(Modeller block, int side, int section, int half, bool near, Action<Modeller, Fan, int> model)
    {
        const float TurnedToRunway = 48, Elbowroom = .3f;
        var random = new Random(((side + 1) * Sections * Halves + section * Halves + half) * 2 + (near ? 0 : 1));
        for (int row = near ? 0 : OutlinedRows; row < (near ? OutlinedRows : Rows); row++)
        {
            for (int seat = (row + half) % Halves; seat < SeatsInSection; seat += Halves)
            {
                float z = FirstZ + (section * SeatsInSection + seat + row % 2 * .5f + .3f * random.NextSingle()) * SeatWidth;
                float y = Runway.HallFloorY + row * RowRise + .14f * random.NextSingle();
                var spot = new Vector3(side * (FirstRowX + row * RowDepth), y, z);
                if (float.Hypot(spot.X, z) > Runway.RoundRadius + Elbowroom)
                {
                    var turn = new Vector3(0, -side * TurnedToRunway, 10 * random.NextSingle() - 5);
                    var fan = Fan.Drawn(random, row, mayHaveBun: row < FineRows);
                    block.At(spot, turn, seated => model(seated, fan, row));
                }
            }
        }
    }

    private static void Whole(Modeller fan, Fan look, int row)
    {
        bool fine = row < FineRows;
        float rounding = fine ? 1 : .6f;

        // Features are flat, so each is turned to lie on the head where it sits, degrees round and up from the front.
        Modeller OnHead(Modeller face, float round, float up, float lift, Action<Modeller> feature) =>
            face.At(Fan.Head, new(-up, round, 0), turned => turned.At(new(0, 0, Fan.HeadRadius + lift), feature));

        fan.SeenLarger(rounding).Scaled(new Vector3(Fan.Enlarged), _ => fan
            .Repeat(fine ? 1 : 0, (legs, _) => legs.Lathe(Plum, Vector3.Zero, new(.028f, -.04f), new(.04f, .145f)))
            .With(body => look.Body(body, rounding, fine ? NearHeadRounding : rounding))
            .Repeat(look.Bun ? 1 : 0, (top, _) => top.Ball(look.Hair, new(0, Fan.Head.Y + .036f, -.024f), .017f))
            .Mirrored(face => face
                .With(eye => OnHead(eye, 20, 3, .0009f, oval => oval
                    .Scaled(new(1, 1.3f, 1), round => round.Dot(Night, Vector3.Zero, .0058f, corners: 6))
                    .Repeat(fine ? 1 : 0, (glint, _) => glint.Dot(Color.White, new(.0016f, .0034f, .0003f), .0019f, corners: 4))))
                .With(cheek => OnHead(cheek, 38, -14, .0008f, blush => blush.Dot(Color.Lerp(Blush, Plum, look.Dimmed), Vector3.Zero, .0062f, corners: 6))))
            .With(mouth => OnHead(mouth, 0, -17, .0012f, smile => smile.Face(Lips,
                new(-.009f, .001f), new(-.006f, -.005f), new(0, -.008f), new(.006f, -.005f), new(.009f, .001f)))));
    }

    // The hull leaves out what an outline would not show round: legs, buns and the face.
    private static void Hull(Modeller hull, Fan look, int row) => hull.Scaled(new Vector3(Fan.Enlarged), body =>
        look.Body(body, HullRounding, row < FineRows ? NearHullHeadRounding : HullRounding, HullSwell));

    private sealed record Block(Mesh Mesh, Mesh? Hull, int Half, bool Near);
}
