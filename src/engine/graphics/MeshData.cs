namespace RepsAndRunway.Engine;

/// <summary>Triangles, counter-clockwise when seen from outside. The optional arrays have one entry for each position.</summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, int[] Indices)
{
    /// <summary>Texture coordinates; (0, 0) is the picture's top left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Multiplied into the material's colour, so a many-coloured prop is one draw.</summary>
    public Color[]? Colors { get; init; }

    public BoneWeights[]? Skin { get; init; }
}

/// <summary>The four bones a vertex follows; the weights add up to 1.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights);
