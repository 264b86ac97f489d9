namespace RepsAndRunway.Content;

/// <summary>Shows a mesh from the <see cref="Modeller"/>, outlined unless given another of these materials.</summary>
public sealed class Prop : Model
{
    public static Material Outlined => OutlinedSlot.Value;

    private static readonly RunLocal<Material> OutlinedSlot = new(() => new() { Outline = .005f });

    /// <summary>Shaded without an outline, which halves the triangles drawn: for what stands in the background.</summary>
    public static Material Plain => PlainSlot.Value;

    private static readonly RunLocal<Material> PlainSlot = new(() => new());

    public static Material Unlit => UnlitSlot.Value;

    private static readonly RunLocal<Material> UnlitSlot = new(() => new() { Shading = Shading.Unlit });

    public static Material Translucent => TranslucentSlot.Value;

    private static readonly RunLocal<Material> TranslucentSlot = new(() => new() { Shading = Shading.Translucent });

    public Prop(Mesh mesh)
        : base(mesh.Name) => (Mesh, Material) = (mesh, Outlined);
}
