/*
 * Carries one row of a Levels sheet, its cells still unparsed text.
 */
namespace RepsAndRunway.Game;

public sealed class Level
{
    public string level = "", values = "", typerewad = "", incomemulti = "", valuediamond = "", bonustype = "", skinpecent = "";
}
