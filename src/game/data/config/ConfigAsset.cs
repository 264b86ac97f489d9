/*
 * Holds the game's tuning values, starting from the defaults in GameConfig.
 */
namespace RepsAndRunway.Game;

public sealed class ConfigAsset
{
    public GameConfig gameConfig = new();
}
