/*
 * Adds nothing to Component beyond a distinct type of its own.
 */
namespace RepsAndRunway.Game;

public sealed class EffectMoney : Component;
