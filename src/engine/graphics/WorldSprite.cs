namespace RepsAndRunway.Engine;

/// <summary>A flat picture in the 3D scene, in its own xy plane unless it faces the camera.</summary>
public sealed class WorldSprite(string name = "") : SceneObject(name)
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Sliced { get; set; }

    public bool FacesCamera { get; set; }
}
