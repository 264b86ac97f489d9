/*
 * Gathers vertices into parallel lists, where one index picks the same vertex's point, normal, uv,
 * colour and skin weights, beside a list of triangle corners. Add appends patches, and Mirror then
 * doubles all that is there, so a patch added after Mirror stays one-sided and a second Mirror
 * would double everything again. ToMesh copies the lists into the mesh data.
 */
namespace RepsAndRunway.Content;

/// <summary>Gathers patches into one skinned mesh.</summary>
public sealed class Sculpture
{
    private readonly List<Vector3> points = [], normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colours = [];
    private readonly List<BoneWeights> skin = [];
    private readonly List<int> indices = [];

    /// <summary>Where a point of a patch, at a place on the patch's grid, is found on the texture.</summary>
    public delegate Vector2 Mapping(Vector3 point, Vector2 grid);

    public delegate Color Tinting(Vector3 point, Vector3 normal);

    public Sculpture Add(Patch patch, Func<Vector3, BoneBlend> bones, Mapping? mapping = null, Tinting? tint = null)
    {
        // Read before the points grow, so that the patch's own indices shift past the earlier
        // vertices: with 10 points held, index 2 becomes 12.
        int first = points.Count;
        indices.AddRange(patch.Indices.Select(index => first + index));
        points.AddRange(patch.Points);
        normals.AddRange(patch.Normals);
        uvs.AddRange(patch.Points.Select((point, i) => mapping?.Invoke(point, patch.Grid[i]) ?? default));
        colours.AddRange(patch.Points.Select((point, i) => tint?.Invoke(point, patch.Normals[i]) ?? Color.White));
        skin.AddRange(patch.Points.Select(point => bones(point).Weights));
        return this;
    }

    /// <summary>Adds the mirror image of everything so far, on the right side's bones.</summary>
    public Sculpture Mirror(Func<Vector2, Vector2>? mirrorUv = null)
    {
        static byte Right(byte bone) => (byte)((Bone)bone).On(BodySide.Right);
        int count = points.Count;
        // Reflection flips the winding, so the whole list is reversed to turn it back: with 3
        // points, 0, 1, 2 gives 5, 4, 3.
        indices.AddRange([.. indices.Select(index => index + count).Reverse()]);
        for (int i = 0; i < count; i++)
        {
            var bones = skin[i];
            points.Add(points[i].On(BodySide.Right));
            normals.Add(normals[i].On(BodySide.Right));
            uvs.Add(mirrorUv?.Invoke(uvs[i]) ?? uvs[i]);
            colours.Add(colours[i]);
            skin.Add(new(Right(bones.A), Right(bones.B), Right(bones.C), Right(bones.D), bones.Weights));
        }

        return this;
    }

    public MeshData ToMesh() => new([.. points], [.. normals], [.. indices]) { Uvs = [.. uvs], Colors = [.. colours], Skin = [.. skin] };
}
