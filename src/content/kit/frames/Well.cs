namespace RepsAndRunway.Content;

/// <summary>A hollow in a panel, which groups what lies in it.</summary>
public sealed class Well : Image
{
    public Well(string name = "")
        : base(name) => Sprite = Surfaces.Well;
}
