namespace RepsAndRunway.Game;

// Components that only mark an object.

public sealed class GenderController : Component;

public sealed class EffectMoney : Component;
