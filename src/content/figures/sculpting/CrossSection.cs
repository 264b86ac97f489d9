namespace RepsAndRunway.Content;

/// <summary>A cut through a trunk or limb: how far the skin is from the bone to the side, the front and the back, in centimetres.</summary>
public readonly record struct CrossSection(float At, float Side, float Front, float Back)
{
    public Vector3 Radii => new(Side, Front, Back);

    public static CrossSection Lerp(CrossSection from, CrossSection to, float t) =>
        new(
            float.Lerp(from.At, to.At, t),
            float.Lerp(from.Side, to.Side, t),
            float.Lerp(from.Front, to.Front, t),
            float.Lerp(from.Back, to.Back, t));
}
