namespace RepsAndRunway.Content;

/// <summary>A piece that a machine has on the left and, as its mirror image, on the right.</summary>
internal sealed class MeshPair(string name, Action<Modeller> left)
{
    public Mesh Left { get; } = Modeller.Mesh($"Left {name}", left);

    public Mesh Right { get; } = Modeller.Mesh($"Right {name}", right => right.Scaled(new Vector3(-1, 1, 1), left));
}
