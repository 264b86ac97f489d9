namespace RepsAndRunway.Content;

// Balls of more than one colour.
public sealed partial class Modeller
{
    /// <summary>A ball of gores from pole to pole, which take the colours in turn.</summary>
    public Modeller GoredBall(Vector3 centre, float radius, int gores, params Color[] paints)
    {
        int sides = SidesFor(radius), bands = sides / 2, steps = (sides + gores - 1) / gores;
        return Skin(bands + 1, gores * (steps + 1), (ring, side) =>
        {
            var (gore, step) = int.DivRem(side, steps + 1);
            var (rise, girth) = MathF.SinCos(MathF.PI * ((float)ring / bands - .5f));
            var (sin, cos) = MathF.SinCos(MathF.Tau * (gore + (float)step / steps) / gores);
            var normal = new Vector3(sin * girth, rise, cos * girth);
            return (centre + normal * radius, normal, paints[gore % paints.Length]);
        });
    }

    /// <summary>
    /// Paints a shape on a ball of that radius about the origin, <paramref name="bearing"/> degrees round and up from its front.
    /// </summary>
    public Modeller Spot(Color color, float radius, Vector2 bearing, Vector2[] outline)
    {
        const int Rings = 3;
        const float Coat = .005f;
        return At(Vector3.Zero, new Vector3(-bearing.Y, bearing.X, 0), _ => Skin(Rings, outline.Length, (ring, i) =>
        {
            var normal = Vector3.Normalize(new Vector3(outline[i] * (1 - ring / (Rings - 1f)), radius));
            return (normal * (radius + Coat), normal, color);
        }));
    }
}
