/*
 * Paints one model in up to two passes, its surface and then its outline, with the same posed
 * mesh. Paint works out which features the material and parts call for, Cull sets the hidden side,
 * and Use picks or builds the shader for that set and fills in its values. The caller sets depth
 * and blending, while face winding and culling are set anew for each model. The triangle count
 * follows the same conditions as the passes, so the two must change together.
 */
namespace RepsAndRunway.Desktop;

/// <summary>Draws models, each with the leanest variant of the shader: without a graphics card every instruction counts.</summary>
internal sealed class ModelPainter(GL gl)
{
    /// <summary>
    /// A program is built when its set of features is first drawn, then reused.
    /// </summary>
    private readonly Dictionary<Features, ShaderProgram> programs = [];

    [Flags]
    private enum Features
    {
        /// <summary>
        /// The members' names, in capitals, are handed to ShaderProgram, so renaming one changes
        /// what the shader is given.
        /// </summary>
        None = 0,
        Diffuse = 1,
        Decal = 2,
        Toon = 4,
        Blended = 8,
        Outline = 16,
        Wobble = 32,
    }

    /// <summary>Returns how many triangles it gave, the outline's included.</summary>
    public int Paint(Model model, in ModelParts parts, in Matrix4x4 world, in Viewpoint view)
    {
        // A matrix without an inverse, such as one with a scale of zero on an axis, draws nothing;
        // the normals need the inverse.
        if (!Matrix4x4.Invert(world, out var inverse))
            return 0;
        var material = model.Material;
        var painted = parts.Diffuse is null ? Features.None : Features.Diffuse;
        var shading = material.Shading switch
        {
            Shading.Toon => Features.Toon,
            Shading.Unlit => Features.None,
            _ => Features.Blended,
        };

        parts.Mesh.Pose(model.Bones);
        parts.Decal?.Bind(TextureUnit.Texture1);
        parts.Diffuse?.Bind();
        // A mirrored model, such as one scaled by -1 on X, has a negative determinant and its
        // triangles wind the other way. Without the switch, culling would hide the wrong side.
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (!material.OutlineOnly)
        {
            Cull(material.DoubleSided ? null : TriangleFace.Back);
            Use(shading | painted | (parts.Decal is null ? Features.None : Features.Decal), material, world, inverse, view);
            parts.Mesh.Draw();
        }

        if (HasOutline(material))
        {
            // The outline is the inside of a slightly larger copy.
            Cull(TriangleFace.Front);
            // Shading and decal are left out here, so an outline has the same variant whatever the
            // surface's shading.
            Use(Features.Outline | painted, material, world, inverse, view);
            parts.Mesh.Draw();
        }

        return Triangles(material, parts.Mesh);
    }

    /// <summary>How many triangles painting a model gives, the outline's included.</summary>
    public static int Triangles(Material material, GpuMesh mesh) =>
        ((material.OutlineOnly ? 0 : 1) + (HasOutline(material) ? 1 : 0)) * mesh.Triangles;

    /// <summary>Whether the model hides what is behind it, rather than being blended over it.</summary>
    public static bool IsSolid(Material material) => material.Shading is Shading.Toon or Shading.Unlit;

    /// <summary>
    /// A blended model gets no outline even if its material sets one.
    /// </summary>
    private static bool HasOutline(Material material) => material.Outline > 0 && IsSolid(material);

    /// <summary>
    /// Null shows both sides.
    /// </summary>
    private void Cull(TriangleFace? hidden)
    {
        if (hidden is null)
        {
            gl.Disable(EnableCap.CullFace);
            return;
        }

        gl.Enable(EnableCap.CullFace);
        gl.CullFace(hidden.Value);
    }

    private void Use(Features features, Material material, in Matrix4x4 world, in Matrix4x4 inverse, in Viewpoint view)
    {
        // Wobble is added here rather than in Paint, so that surface and outline move alike.
        var (wobbleX, wobbleZ) = (material.GetFloat(Material.WobbleX), material.GetFloat(Material.WobbleZ));
        if (wobbleX != 0 || wobbleZ != 0)
            features |= Features.Wobble;
        // The flags' text becomes a list of names: Diffuse with Toon gives DIFFUSE and TOON, and
        // no flags at all gives NONE.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(gl, "model", features.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        // These numbers are texture units and must match the binding in Paint, where the decal
        // goes to unit 1.
        program.Set("_Diffuse", 0);
        program.Set("decal", 1);
        program.Set("world", world);
        // The transposed inverse keeps normals upright on their surface when the scale is uneven.
        program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("towardsLight", Vector3.Normalize(view.Lighting.TowardsLight));
        program.Set("light", view.Lighting.Light);
        program.Set("shade", view.Lighting.Shade);
        program.Set("rim", view.Lighting.Rim);
        program.Set("tint", material.Color);
        program.Set("haze", material.Haze);
        program.Set("textureOffset", material.TextureOffset);
        program.Set("outline", material.Outline);
        program.Set(Material.WobbleX, wobbleX);
        program.Set(Material.WobbleZ, wobbleZ);
        program.Set("coverage", material.Shading == Shading.Glow ? 0f : 1f);
    }
}
