namespace RepsAndRunway.Content;

/// <summary>Makes what stands off the body, to its measure. The mesh takes the body's own texture.</summary>
internal sealed class Tailor(Physique body)
{
    private readonly Sculpture sculpture = new();
    private readonly BodyShape shape = new(body);

    /// <summary>
    /// A skirt between two heights in centimetres, which stands <paramref name="flare"/> off the legs at its hem. It shows what
    /// the legs are painted with between those heights, so a knee that brushes through it goes unseen.
    /// </summary>
    public Tailor Skirt(float waist, float hem, float flare, int folds = 10)
    {
        const int Rows = 9, Overhang = 4;

        // The last row turns under, so that the skirt has an inside.
        static float Drop(float down) => MathF.Min(down * Rows / (Rows - 1), 1);

        var skirt = Patch.Trace(folds * 4, Rows, (round, down) =>
        {
            float t = Drop(down), y = float.Lerp(waist, hem - Overhang, t) / 100;
            float ease = (flare * t * (1 + .22f * t * float.CosPi(round * folds * 2)) + .9f * Spline.Step(0, .15f, t) - .2f) / 100;
            return down == 1 ? Girth(round, y, -.04f) with { Y = y + .03f } : Girth(round, y, ease);
        });

        BoneBlend Bones(Vector3 point)
        {
            float legs = .85f * Spline.Step(.96f, .72f, point.Y), left = legs * Spline.Step(-.11f, .11f, point.X);
            return BodyShape.TrunkBones(point).Then(Bone.Thigh, left / (1 - legs + left)).Then(Bone.Thigh.On(BodySide.Right), legs - left);
        }

        Vector2 OnDoll(Vector2 grid) =>
            new(2 * (Atlas.Flank + 2) * float.AsinPi(Patch.Ring(grid.X).X), float.Lerp(waist, hem, Drop(grid.Y)));

        sculpture.Add(skirt, Bones, (_, grid) => Atlas.Doll(OnDoll(grid), front: false));
        return this;
    }

    /// <summary>
    /// Loose legs for painted trousers, down to a height and <paramref name="flare"/> centimetres wider there. Make these first.
    /// </summary>
    public Tailor Trousers(float hem, float flare)
    {
        const float Top = .08f, RowHeight = .035f;
        float length = Rig.HipHeight - hem / 100 - .003f;
        int rows = (int)(length / RowHeight);
        var sideways = Vector3.Cross(Rig.LegAxis, Vector3.UnitZ);
        var leg = Patch.Trace(16, rows, (round, down) =>
        {
            float t = MathF.Min(down * rows / (rows - 1), 1), along = float.Lerp(Top, length, t);
            var radii = body.Leg.Radii(along);
            var loose = Vector3.Max(radii, Vector3.Lerp(body.Leg.Radii(Top), body.Leg.Radii(length) + new Vector3(flare / 100), t));
            radii = down == 1 ? radii * .8f : loose + new Vector3(.007f * Spline.Step(0, .2f, t) - .002f);
            var ring = Patch.Ring(round);
            return body.Hip + Rig.LegAxis * along + sideways * ring.X * radii.X + Vector3.UnitZ * ring.Z * (ring.Z > 0 ? radii.Y : radii.Z);
        });

        sculpture.Add(leg, point => shape.LegBones(point, onLeg: 1), (point, _) => Atlas.Doll(shape.OnDoll(point), front: true))
            .Mirror(Atlas.MirrorDoll);
        return this;
    }

    /// <summary>Hangs from the shoulders down the back.</summary>
    public Tailor Cape(string outside, string lining)
    {
        static Vector3 Drape(Vector3 point) =>
            point with { Z = point.Z + point.X * point.X * .8f + .012f * float.CosPi(point.X * 14) * (1.39f - point.Y) };

        Patch Layer(float lift) => Patch.Tube(
            t => new(0, float.Lerp(1.39f, .62f, t), -lift - float.Lerp(.05f, body.Back + .035f, Spline.Step(0, .2f, t)) - .14f * t * t),
            t => t is 0 or 1 ? 0 : float.Lerp(body.ShoulderX, body.ShoulderX + .2f, t) + lift,
            _ => Vector3.UnitZ,
            flatness: .03f,
            columns: 16,
            rows: 14).Warped(Drape);

        return Add(Layer(.012f), outside).Add(Layer(0), lining);
    }

    /// <summary>Beads or flowers, of a radius in centimetres, in a loop that hangs to a height on the chest.</summary>
    public Tailor Necklace(float low, float radius, int count, params string[] colours)
    {
        for (int i = 0; i < count; i++)
            Add(Patch.Ball(AroundNeck((float)i / count, low, radius * .6f), new(radius / 100), 6), colours[i % colours.Length]);
        return this;
    }

    public Tailor Medal(string colour)
    {
        var ribbon = Patch.Tube(t => AroundNeck(t, 123, .4f), _ => .009f, point => point with { Y = 0 }, flatness: .4f, rows: 24);
        return Add(ribbon, colour).Add(Patch.Ball(OnChest(119.5f, 1), new(.036f, .036f, .009f)), Dyes.Gold);
    }

    /// <summary>A bow on the front, at a height and of a size in centimetres.</summary>
    public Tailor Bow(float height, float size, string colour)
    {
        var knot = OnChest(height, 1);
        foreach (int side in (int[])[1, -1])
        {
            var wing = Patch.Tube(
                t => knot + Vector3.UnitX * side * t * size / 100,
                t => Spline.Through([.1f, .3f, .48f, .5f, 0], t) * size / 100,
                _ => Vector3.UnitZ,
                flatness: .4f,
                rows: 6);
            Add(wing, colour);
        }

        return Add(Patch.Ball(knot + Vector3.UnitZ * .004f, new(size / 420), 8), colour);
    }

    /// <summary>Stands up round the back of the neck and opens at the throat.</summary>
    public Tailor Collar(string colour)
    {
        var collar = Patch.Tube(
            t => AroundNeck(float.Lerp(-.43f, .43f, t), low: 131, lift: 1),
            t => Spline.Through([0, .026f, .02f, .02f, .02f, .026f, 0], t),
            point => point with { Y = .06f },
            flatness: .35f,
            columns: 6,
            rows: 20);
        return Add(collar, colour);
    }

    public MeshData ToMesh() => sculpture.ToMesh();

    private Tailor Add(Patch patch, string colour)
    {
        sculpture.Add(patch, BodyShape.TrunkBones, (_, _) => Atlas.Plain, (_, _) => Dyes.Parse(colour));
        return this;
    }

    /// <summary>On an oval round both legs and all that is above them, up to the waist.</summary>
    private Vector3 Girth(float round, float y, float ease)
    {
        var radii = body.Trunk.Radii(y);
        float hips = Spline.Step(1.02f, .88f, y), below = MathF.Max(Rig.HipHeight - y, 0);
        float side = float.Lerp(radii.X, body.HipX + body.Leg.Radii(0).X + .012f, hips) + below * .17f;
        float front = float.Lerp(radii.Y, MathF.Max(radii.Y, body.Belly) + .008f, hips);
        float back = float.Lerp(radii.Z, body.Seat * 1.45f, hips);
        var ring = Patch.Ring(round);
        float squared = 1 + .1f * hips * MathF.Abs(2 * ring.X * ring.Z);
        return new(ring.X * (side + ease) * squared, y, ring.Z * ((ring.Z > 0 ? front : back) + ease) * squared);
    }

    private Vector3 OnChest(float height, float lift) => Outwards(Vector3.UnitY * height / 100, Vector3.UnitZ, lift);

    private Vector3 AroundNeck(float round, float low, float lift)
    {
        var ring = Patch.Ring(round);
        float nape = body.Gender == Gender.Girl ? 1.385f : 1.42f, drop = MathF.Pow(MathF.Max(ring.Z * .6f + .4f, 0), 2);
        float y = float.Lerp(nape, low / 100, drop);
        return Outwards(
            new(ring.X * (body.NeckRadius + .028f), y - .03f * (1 - MathF.Abs(ring.Z)), 0), new(0, 1 - MathF.Abs(ring.Z), ring.Z), lift);
    }

    /// <summary>Walks out of the body in a direction, to <paramref name="lift"/> centimetres off the skin.</summary>
    private Vector3 Outwards(Vector3 point, Vector3 direction, float lift)
    {
        const float Step = .002f;
        while (shape.Distance(point) < lift / 100)
            point += Vector3.Normalize(direction) * Step;
        return point;
    }
}
