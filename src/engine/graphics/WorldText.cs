namespace RepsAndRunway.Engine;

/// <summary>A line of text in the 3D scene, centred on its position and facing the camera.</summary>
public sealed class WorldText(string name = "") : SceneObject(name)
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The font's size in metres.</summary>
    public float Height { get; set; } = .2f;
}
