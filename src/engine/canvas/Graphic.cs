namespace RepsAndRunway.Engine;

/// <summary>A widget that draws something.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When false it neither draws nor stops the pointer; its children still do.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Recolours the corners of what is drawn; a text's outline is left alone.</summary>
    public IMeshEffect? MeshEffect { get; set; }

    internal override bool StopsPointer => Enabled && CatchesPointer;
}
