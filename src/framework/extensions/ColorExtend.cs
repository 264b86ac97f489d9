using System.Buffers.Binary;

namespace OstrelLibrary;

/// <summary>Colours of things in the 3D scene. Every setter returns the colour it set.</summary>
public static class ColorExtend
{
    private const int Opaque = 255;

    public static Color GetColor(this WorldSprite sprite) => sprite.Color;

    public static Color SetColor(this WorldSprite sprite, Color color) => sprite.Color = color;

    public static Color SetAlpha(this WorldSprite sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    public static Color GetColor(this Material material) => material.Color;

    public static Color SetColor(this Material material, Color color) => material.Color = color;

    public static Color SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);

    /// <summary>Changes every model that shares the material.</summary>
    public static Color SetColor(this Model model, Color color) => model.Material.Color = color;

    /// <summary>Changes this model alone.</summary>
    public static Color SetAlpha(this Model model, float alpha) => model.OwnMaterial().SetAlpha(alpha);

    /// <summary>Runs this model's colour along a stretch of the gradient.</summary>
    public static Color DOColor(this Model model, Gradient gradient, float duration, float from, float to)
    {
        var material = model.OwnMaterial();
        Tween.Value(from, to, duration, at => material.Color = gradient.At(at)).On(model);
        return material.Color = gradient.At(from);
    }

    /// <summary>With an alpha from 0 to 255; a negative one gives an opaque colour.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.SetAlpha(alpha / (float)Opaque);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha < 0 ? 1 : alpha);

    /// <summary>The colour as RRGGBBAA.</summary>
    public static string ConverterColor(this Color color, int alpha) =>
        $"{BinaryPrimitives.ReverseEndianness(color.SetAlpha(alpha).Pack()):X8}";

    public static string ConvertStringColor(this string str, Color color) => $"<color=#{color.ConverterColor(Opaque)}>{str}</color>";
}
