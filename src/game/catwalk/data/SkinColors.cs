/*
 * Casts a body id to SkinColor; an undefined id gives Black.
 */
namespace RepsAndRunway.Game;

public static class SkinColors
{
    public static SkinColor OfBody(int bodyId) => Enum.IsDefined((SkinColor)bodyId) ? (SkinColor)bodyId : SkinColor.Black;
}
