namespace RepsAndRunway.Content;

/// <summary>The head. The skull is the same for everyone, so that hair and hats fit; cheeks and jaw follow the body.</summary>
internal static class HeadShape
{
    public static readonly Vector3 Skull = new(.138f, .152f, .142f);

    public static void AddTo(Sculpture sculpture, Physique body)
    {
        bool girl = body.Gender == Gender.Girl;
        void Add(Patch patch, Sculpture.Mapping mapping) => sculpture.Add(patch.At(Rig.HeadCentre), _ => new(Bone.Head), mapping);

        Add(Patch.Trace(32, 22, (round, down) => Point(body, round, down)), OnFace);
        Add(Patch.Ball(new(0, -.054f, girl ? .131f : .133f), girl ? new(.0135f, .012f, .016f) : new(.018f, .017f, .02f), 9), OnFace);
        foreach (var side in Enum.GetValues<BodySide>())
        {
            var ear = Patch.Ball(Vector3.Zero, new(.022f, .031f, .012f), 9);
            var place = new Vector3(body.ByFat(.137f, .144f), -.034f, -.004f).On(side);
            Add(ear.At(place, new Vector3(0, 35, -12) * (int)side), (_, grid) => Atlas.Ear(grid));
        }
    }

    private static Vector3 Point(Physique body, float round, float down)
    {
        bool girl = body.Gender == Gender.Girl;
        var ring = Patch.Ring(round);
        float height = float.CosPi(down), jaw = MathF.Max(-height, 0), girth = MathF.Max(float.SinPi(down), 0);

        // Below the eyes the ball is squared off, widened at the cheeks and drawn forward into a chin.
        float squared = MathF.Pow(girth, float.Lerp(1, body.ByFat(girl ? .98f : .6f, .68f), Spline.Step(0, .5f, jaw)));
        float cheeks = Spline.Step(-.7f, .1f, ring.Z) * float.SinPi(Spline.Step(-.25f, 1.25f, -height));
        float width = 1 + body.ByFat(girl ? .02f : -.03f, .13f) * cheeks - body.ByFat(.17f, .06f) * jaw * jaw;
        float depth = ring.Z > 0 ? 1 - .26f * jaw * jaw : 1 - body.ByFat(.25f, .05f) * jaw;
        float chin = jaw * jaw * body.ByFat(.05f, .036f);
        float length = height < 0 && !girl ? 1.06f : 1;
        return Skull * new Vector3(ring.X * squared * width, height * length, ring.Z * squared * depth) + Vector3.UnitZ * chin;
    }

    /// <summary>The face is drawn as seen from the front; behind the ears the drawing runs out into plain skin.</summary>
    private static Vector2 OnFace(Vector3 point, Vector2 grid)
    {
        var local = (point - Rig.HeadCentre) * 100;
        bool behind = MathF.Abs(grid.X - .5f) > .26f && local.Z < 10;
        return Atlas.Face(new(behind ? MathF.CopySign(Atlas.FaceHalfWidth, grid.X - .5f) : local.X, local.Y));
    }
}
