/*
 * An empty component that adds no state or behaviour beyond its type.
 */
namespace RepsAndRunway.Game;

public sealed class BubleMessageHandle : Component;
