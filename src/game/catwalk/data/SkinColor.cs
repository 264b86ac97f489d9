namespace RepsAndRunway.Game;

/// <summary>The skin tone an outfit is painted on. The numbers are the body ids.</summary>
public enum SkinColor
{
    Black,
    White,
    Yellow,
}

public static class SkinColors
{
    public static SkinColor OfBody(int bodyId) => Enum.IsDefined((SkinColor)bodyId) ? (SkinColor)bodyId : SkinColor.Black;
}
