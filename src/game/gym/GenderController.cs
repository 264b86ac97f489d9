/*
 * A component type with no state or behaviour of its own.
 */
namespace RepsAndRunway.Game;

public sealed class GenderController : Component;
