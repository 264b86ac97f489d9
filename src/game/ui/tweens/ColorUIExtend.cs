namespace RepsAndRunway.Game;

/// <summary>Colours of graphics and 3D texts. Every setter returns the colour it set.</summary>
public static class ColorUIExtend
{
    public static Color GetColor(this Graphic obj) => obj.Color;

    public static Color SetColor(this Graphic obj, Color color) => obj.Color = color;

    public static Color SetAlpha(this Graphic obj, float alpha) => obj.Color = obj.Color.WithAlpha(alpha);

    public static Color GetColor(this WorldText obj) => obj.Color;

    public static Color SetColor(this WorldText obj, Color color) => obj.Color = color;

    public static Color SetAlpha(this WorldText obj, float alpha) => obj.Color = obj.Color.WithAlpha(alpha);
}
