namespace RepsAndRunway.Engine;

public enum Shading
{
    /// <summary>A soft two-tone ramp with a rim light.</summary>
    Toon,
    Unlit,

    /// <summary>Unlit and blended by its alpha, after everything solid: contact shadows, glass, decals.</summary>
    Translucent,

    /// <summary>Unlit and added to what is behind it: light beams and glows.</summary>
    Glow,
}

public sealed class Material
{
    /// <summary>Uniforms that tilt the upper half of a mesh, as the slope along its x and its z: the surface of a liquid.</summary>
    public const string WobbleX = "_WobbleX", WobbleZ = "_WobbleZ";

    private Dictionary<string, float> floats = [];

    public Shading Shading { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mixed into the surface's colour and its outline by its alpha, before any texture: it makes a thing recede.</summary>
    public Color Haze { get; set; } = Color.Clear;

    public Texture? Diffuse { get; set; }

    /// <summary>Laid over <see cref="Diffuse"/> by its alpha, with the same coordinates: a face's expression.</summary>
    public Texture? Decal { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Width of the tinted outline in metres; 0 draws none.</summary>
    public float Outline { get; set; }

    /// <summary>Draws the outline alone: a coarse hull that outlines finer meshes beside it, which are drawn without one.</summary>
    public bool OutlineOnly { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Sets one of the shader's own uniforms.</summary>
    public void SetFloat(string uniform, float value) => floats[uniform] = value;

    public float GetFloat(string uniform) => floats.GetValueOrDefault(uniform);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        return copy;
    }
}
