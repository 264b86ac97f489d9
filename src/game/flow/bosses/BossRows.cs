/*
 * Keeps a boss's strength at a level apart from its picture.
 */
namespace RepsAndRunway.Game;

public sealed record BossData(int level, int health, int damage);

public sealed class BossInfoData : SaveData
{
    public required Sprite thumb;
}
