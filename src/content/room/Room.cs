namespace RepsAndRunway.Content;

/// <summary>The room round the athlete, who trains on the origin. The top of the mat is y = 0.</summary>
public static class Room
{
    /// <summary>What the camera sees where there is nothing.</summary>
    public static readonly Color Haze = Color.Hex(0xa3dde6);

    private const float MatRadius = 1.12f, MatThickness = .03f;

    private static readonly Mesh Floor = Modeller.Mesh("Floor", floor => floor
        .Box(Color.Hex(0xecbb84), new(0, -MatThickness - .05f, 1), new(9, .1f, 8))
        .Disc(Color.White, new(0, -MatThickness / 2 - .003f, 0), Vector3.UnitY, MatRadius + .05f, MatThickness)
        .Disc(Palette.Violet, new(0, -MatThickness / 2, 0), Vector3.UnitY, MatRadius, MatThickness, .002f));

    public static SceneObject Build() => new("Room") { Children = [new Prop(Floor) { Material = Prop.Plain }] };
}
