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

/// <summary>A line of text in the 3D scene, centred on its position and facing the camera.</summary>
public sealed class WorldText(string name = "") : SceneObject(name)
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The font's size in metres.</summary>
    public float Height { get; set; } = .2f;
}

/// <summary>A ribbon through world points that faces the camera.</summary>
public sealed class WorldLine(string name = "") : SceneObject(name)
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = .02f;

    public Color Color { get; set; } = Color.White;
}
