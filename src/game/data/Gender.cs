/*
 * Selects between the two characters; GenderArt treats every value except Girl as the boy.
 */
namespace RepsAndRunway.Game;

public enum Gender
{
    Girl,
    Boy,
}
