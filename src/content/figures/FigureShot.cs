namespace RepsAndRunway.Content;

/// <summary>How a picture looks at a figure: the span of heights it shows, and degrees round to the figure's right and above it.</summary>
public sealed record FigureShot(Vector2 Size, float Bottom, float Top, float Bearing = 16, float Elevation = 5)
{
    public static readonly FigureShot Whole = new(new(256, 384), -.08f, 1.9f);
    public static readonly FigureShot Outfit = new(new(256), .4f, 1.84f);
    public static readonly FigureShot Hair = new(new(256), 1.29f, 1.91f, Bearing: 24);
    public static readonly FigureShot Face = new(new(256), 1.29f, 1.85f);

    private const float Distance = 6;

    /// <summary>How far in front of the figure the middle of the picture is.</summary>
    public float Ahead { get; init; }

    public Portrait Of(Func<Figure> dress, Func<Physique, Pose> pose) => new(Size, () => Stage(dress(), pose));

    /// <summary>The figure posed, with a camera on it.</summary>
    public SceneObject Stage(Figure figure, Func<Physique, Pose> pose)
    {
        figure.Show(pose(figure.Physique));
        var middle = new Vector3(0, (Bottom + Top) / 2, Ahead);
        var camera = new Camera
        {
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan((Top - Bottom) / 2 / Distance)),
            LocalPosition = middle + Vector3.Transform(Vector3.UnitZ * Distance, Turns.Of(new(-Elevation, -Bearing, 0))),
            Target = middle,
        };
        return new SceneObject { Children = [figure, camera] };
    }
}
