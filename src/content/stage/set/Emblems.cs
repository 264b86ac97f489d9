/*
 * Draws eleven flat signs in a half circle over the portal, once per shape as a shared mesh, and
 * each call to Hearts or Stars wraps that mesh in a new unlit prop.
 */
using static RepsAndRunway.Content.StagePaint;

namespace RepsAndRunway.Content;

/// <summary>The signs round the portal: hearts for Stella's contests and stars for Vincent's.</summary>
internal static class Emblems
{
    private const float Size = .3f;

    private static readonly Mesh HeartSigns = Signs("Hearts", Heart, Palette.Pink), StarSigns = Signs("Stars", Star, Palette.Gold);

    public static Prop Hearts() => new(HeartSigns) { Material = Prop.Unlit };

    public static Prop Stars() => new(StarSigns) { Material = Prop.Unlit };

    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(corner => Heading(90 + 36 * corner).AsVector2() * radius * (corner % 2 == 0 ? 1 : .48f))];

    /// <summary>
    /// The angle runs backwards so that the corners go counterclockwise, as the star's do. Before
    /// scaling, the curve reaches 16 to either side and down to -15, so dividing by 17 fits it to
    /// about the radius.
    /// </summary>
    private static Vector2[] Heart(float radius)
    {
        const int Corners = 24;
        return
        [
            .. Enumerable.Range(0, Corners).Select(corner => -MathF.Tau * corner / Corners).Select(t => radius / 17 * new Vector2(
                16 * MathF.Pow(MathF.Sin(t), 3), 2 + 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t))),
        ];
    }

    private static Mesh Signs(string name, Func<float, Vector2[]> shape, Color color) => Modeller.Mesh(name, signs =>
    {
        for (float degrees = 0; degrees <= 180; degrees += 18)
        {
            // The .83 centres the signs on the wall's glowing band, which runs from .36 to 1.3
            // outside the portal.
            var centre = new Vector3(0, Hall.PortalY, Runway.BackZ + .03f) + Heading(degrees) * (Hall.PortalRadius + .83f);
            signs.At(centre, Vector3.UnitZ * (degrees - 90), sign => sign
                .Face(Color.White, shape(Size))
                .At(new(0, 0, .02f), inner => inner.Face(color, shape(Size * .76f))));
        }
    });
}
