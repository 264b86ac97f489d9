namespace RepsAndRunway.Engine;

/// <summary>A ribbon through world points that faces the camera.</summary>
public sealed class WorldLine(string name = "") : SceneObject(name)
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = .02f;

    public Color Color { get; set; } = Color.White;
}
