namespace RepsAndRunway.Engine;

/// <summary>A mesh in the scene. Models that are given the same material share it.</summary>
public class Model(string name = "") : SceneObject(name)
{
    private bool ownsMaterial;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>
    /// For a skinned mesh: each bone's move from the rest pose, in the model's space. Models of one figure share the array.
    /// </summary>
    public Matrix4x4[]? Bones { get; set; }

    /// <summary>The material, copied on first use so that changing it changes this model alone.</summary>
    public Material OwnMaterial()
    {
        if (!ownsMaterial)
            Material = Material.Copy();
        ownsMaterial = true;
        return Material;
    }
}
