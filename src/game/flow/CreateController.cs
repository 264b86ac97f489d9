/*
 * Gives the generic SceneSingleton a concrete type, adding no members here.
 */
namespace RepsAndRunway.Game;

public sealed class CreateController : SceneSingleton<CreateController>;
