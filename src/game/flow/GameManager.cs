/*
 * Adds no behaviour of its own to Component.
 */
namespace RepsAndRunway.Game;

public sealed class GameManager : Component;
