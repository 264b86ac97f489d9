/*
 * Destroys its object two seconds after it starts, through one delayed call.
 */
namespace RepsAndRunway.Game;

public sealed class SelfDestroy : Component
{
    private const float Lifetime = 2;

    protected override void OnStart() => Delay(Lifetime, Owner.Destroy);
}
