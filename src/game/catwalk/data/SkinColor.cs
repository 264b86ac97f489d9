namespace RepsAndRunway.Game;

/// <summary>The skin tone an outfit is painted on. The numbers are the body ids.</summary>
public enum SkinColor
{
    Black,
    White,
    Yellow,
}
