namespace RepsAndRunway.Content;

/// <summary>
/// A solid that flows through cross-sections along an axis in the plane z = 0, and is rounded off beyond the first and last.
/// </summary>
public sealed class Loft(Vector3 origin, Vector3 axis, CrossSection[] sections, float startCap, float endCap)
{
    private const float Centimetre = .01f;
    private readonly Vector3 origin = origin, axis = axis;
    private readonly CrossSection[] sections = sections;
    private readonly float startCap = startCap, endCap = endCap;
    private readonly Vector3 sideways = Vector3.Cross(axis, Vector3.UnitZ);
    private readonly float start = sections[0].At * Centimetre, end = sections[^1].At * Centimetre;

    public float Along(Vector3 point) => Vector3.Dot(point - origin, axis);

    /// <summary>Side, front and back, in metres.</summary>
    public Vector3 Radii(float along)
    {
        float at = Math.Clamp(along, start, end) / Centimetre;
        int i = 0;
        while (i < sections.Length - 2 && at > sections[i + 1].At)
        {
            i++;
        }

        float span = sections[i + 1].At - sections[i].At, t = (at - sections[i].At) / span;
        return Spline.Hermite(sections[i].Radii, Slope(i) * span, sections[i + 1].Radii, Slope(i + 1) * span, t) * Centimetre;
    }

    /// <summary>Radians from the middle of the front (or of the back) towards the side: up to a quarter turn either way.</summary>
    public float Bearing(Vector3 point)
    {
        var radii = Radii(Along(point));
        return MathF.Atan2(Vector3.Dot(point - origin, sideways) / radii.X, MathF.Abs(point.Z) / (point.Z > 0 ? radii.Y : radii.Z));
    }

    public float Distance(Vector3 point)
    {
        float along = Along(point), beyond = along - Math.Clamp(along, start, end);
        var radii = Radii(along);
        return Solids.Ellipsoid(
            new(Vector3.Dot(point - origin, sideways), beyond, point.Z),
            new(radii.X, along < (start + end) / 2 ? startCap : endCap, point.Z > 0 ? radii.Y : radii.Z));
    }

    private Vector3 Slope(int i) => i == 0 || i == sections.Length - 1
        ? Vector3.Zero
        : (sections[i + 1].Radii - sections[i - 1].Radii) / (sections[i + 1].At - sections[i - 1].At);
}
