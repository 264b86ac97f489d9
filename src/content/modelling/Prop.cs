namespace RepsAndRunway.Content;

/// <summary>Shows a mesh from the <see cref="Modeller"/>, outlined unless given another of these materials.</summary>
public sealed class Prop : Model
{
    public static readonly Material Outlined = new() { Outline = .005f };

    /// <summary>Shaded without an outline, which halves the triangles drawn: for what stands in the background.</summary>
    public static readonly Material Plain = new();

    public static readonly Material Unlit = new() { Shading = Shading.Unlit };

    public static readonly Material Translucent = new() { Shading = Shading.Translucent };

    public Prop(Mesh mesh)
        : base(mesh.Name) => (Mesh, Material) = (mesh, Outlined);
}
