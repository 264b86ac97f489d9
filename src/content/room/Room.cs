namespace RepsAndRunway.Content;

/// <summary>
/// The room round the athlete, who trains on the origin; the top of the mat is y = 0. It is a corner of two walls, turned so that
/// the window is behind the athlete. Its parts are modelled square to the walls, with the floor at y = 0.
/// </summary>
public static class Room
{
    public const float Yaw = -30, FloorLevel = -.03f;

    /// <summary>What the camera sees where there is nothing.</summary>
    public static readonly Color Haze = Color.Hex(0xa3dde6);

    /// <summary>Where the two walls meet the floor.</summary>
    internal static readonly Vector3 Corner = new(-2.5f, 0, -2.6f);

    /// <summary>The room with its decor.</summary>
    public static SceneObject Build()
    {
        var sunbeams = Daylight.Beams();
        var fabric = new SceneObject("Fabric")
        {
            LocalPosition = new(0, FloorLevel, 0),
            LocalAngles = new(0, Yaw, 0),
            Children = [.. Flooring.Build(), WindowWall.Build(), MirrorWall.Build(), .. Clutter.Build(), Daylight.OnFloor(), sunbeams],
        };
        return new("Room") { Children = [fabric, Furniture.Build(inTheWay: sunbeams)] };
    }
}
