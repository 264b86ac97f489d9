using static RepsAndRunway.Content.RoomPaint;

namespace RepsAndRunway.Content;

/// <summary>What the two walls share. A wall is modelled in the plane z = 0, facing +z, with the room's corner at x = 0.</summary>
internal static class Walls
{
    /// <summary>How far apart coats of paint lie, so that they do not flicker.</summary>
    public const float Coat = .002f;

    public const float DadoHeight = .46f;

    private const float Length = 6, FriezeHeight = 3.05f, Height = 6, CornerShade = .5f, PanelWidth = .25f;

    /// <summary>Plaster over panelling, darker towards the corner and the floor. It runs along +x.</summary>
    public static Modeller Plaster(this Modeller wall, Color upper, Color lower) => wall
        .Repeat((int)(Length / PanelWidth), (dado, i) =>
        {
            var paint = lower.Darker(i == 0 ? .14f : i % 2 * .05f);
            dado.Band(paint.Darker(.12f), paint, i * PanelWidth, (i + 1) * PanelWidth, 0, DadoHeight);
        })
        .Quad(
            upper.Darker(.2f), upper,
            new(0, FriezeHeight, 0), new(0, DadoHeight, 0), new(CornerShade, DadoHeight, 0), new(CornerShade, FriezeHeight, 0))
        .Band(upper, upper, CornerShade, Length, DadoHeight, FriezeHeight)
        .Band(lower, lower.Darker(.3f), 0, Length, FriezeHeight, Height);

    /// <summary>Skirting, dado rail and picture rail, along +x.</summary>
    public static Modeller Rails(this Modeller wall) => wall
        .Box(Trim, new(Length / 2, .055f, 0), new(Length, .11f, .05f))
        .Box(Trim, new(Length / 2, DadoHeight, 0), new(Length, .05f, .05f))
        .Box(Trim, new(Length / 2, FriezeHeight, 0), new(Length, .09f, .08f));

    /// <summary>Swags of pennants under the picture rail, along +x.</summary>
    public static Modeller Bunting(this Modeller wall)
    {
        const int Swags = 3, Pennants = 7;
        const float Span = 1.5f, Sag = .2f, Half = Span / Pennants / 2;
        static Vector3 Cord(float x) => new(x, FriezeHeight - .08f - Sag * MathF.Abs(MathF.Sin(MathF.PI * x / Span)), .03f);
        return wall.Repeat(Swags * Pennants, (line, i) =>
        {
            Vector3 left = Cord(2 * Half * i), right = Cord(2 * Half * (i + 1)), thread = new(0, .014f, 0);
            Vector3 Along(float share) => Vector3.Lerp(left, right, share);
            var tip = Along(.5f) + Vector3.Cross(right - left, Vector3.UnitZ);
            line.Quad(Trim, left, right, right + thread, left + thread)
                .Quad(i % 4 == 3 ? Trim : Pastel(i), Along(.1f), tip, Along(.9f), Along(.5f));
        });
    }

    /// <summary>A shape of paint, the <paramref name="coat"/>th over the plaster.</summary>
    public static Modeller Paint(this Modeller wall, Color color, Vector2 centre, int coat, Vector2[] outline) =>
        wall.At(new(centre, coat * Coat), flat => flat.Face(color, outline));

    /// <summary>A chunky frame round a rectangle with rounded corners.</summary>
    public static Modeller Frame(this Modeller wall, Color color, Vector2 centre, Vector2 size, float round, float thickness)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return wall.At(new(centre, thickness / 2), frame => frame
            .Tube(color, thickness, round, new(0, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0), new(0, -y, 0)));
    }

    /// <summary>A drawing from assets/art/room, cut to a rectangle with rounded corners.</summary>
    public static Model Picture(string name, Vector2 centre, Vector2 size, float round) => new(name)
    {
        LocalPosition = new(centre, 8 * Coat),
        Material = new() { Shading = Shading.Unlit, Diffuse = Resources.Texture($"room/{name}") },
        Mesh = new(name, () =>
        {
            var sheet = Modeller.Mesh(name, flat => flat.Face(Color.White, Outlines.Rounded(size.X, size.Y, round))).Data;
            Vector2 Uv(Vector3 point) => new(.5f + point.X / size.X, .5f - point.Y / size.Y);
            return sheet with { Uvs = Array.ConvertAll(sheet.Positions, Uv) };
        }),
    };

    private static Modeller Band(this Modeller wall, Color below, Color above, float left, float right, float bottom, float top) =>
        wall.Quad(below, above, new(left, bottom, 0), new(right, bottom, 0), new(right, top, 0), new(left, top, 0));
}
