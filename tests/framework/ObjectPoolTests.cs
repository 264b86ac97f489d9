/*
 * Follows pooled objects through their round: a template fills its pool, Spawn takes from it, and
 * Recycle or ClearChild returns to it. Several tests destroy an object and then step the player,
 * so that the destruction has taken effect before the pool is asked again. The last test covers
 * the separate SCR_Pool, which finds free objects by their being inactive.
 */
namespace RepsAndRunway.Tests;

public class ObjectPoolTests
{
    [Fact]
    public void Instances_are_reused_and_dead_ones_skipped() => Sandbox.BareOnce(player =>
    {
        var (row, list) = (Row(), Scenes.Base.Add(new SceneObject()));
        row.CreatePool(2);
        var waiting = row.GetPooled();
        waiting[0].Destroy();
        player.Step();

        var spawned = row.Spawn(list, Vector3.UnitX);
        Assert.Same(waiting[1], spawned);
        // The template makes rows at scale 3, so a scale of one shows that Spawn sets it.
        Assert.Equal((true, Vector3.UnitX, Vector3.One), (spawned.IsLive, spawned.LocalPosition, spawned.LocalScale));
        // The pool is empty by now, so this row is newly made and both count as spawned.
        row.Spawn(list);
        Assert.Equal((0, 2), (row.CountPooled(), row.CountSpawned()));

        Assert.Empty(list.ClearChild().Children);
        Assert.Equal((2, 0, false), (row.CountPooled(), row.CountSpawned(), spawned.Active));
    });

    [Fact]
    public void A_stranger_is_destroyed_but_an_instance_recycled_twice_is_kept() => Sandbox.BareOnce(player =>
    {
        var (pooled, unpooled) = (Row(), Row());
        pooled.CreatePool();
        var (own, stranger) = (pooled.Spawn(), unpooled.Spawn());
        own.Recycle();
        // Waiting twice in the pool, one object could be handed to two callers.
        own.Recycle();
        stranger.Recycle();
        player.Step();
        Assert.Equal((true, 1, false), (own.IsAlive, pooled.CountPooled(), stranger.IsAlive));
    });

    [Fact]
    public void Removing_by_name_drops_the_waiting_instances_and_their_pool() => Sandbox.BareOnce(player =>
    {
        Scenes.Base.Add(new SceneObject()).Attach(new ObjectPool { startupPools = [new(3, Row("Coin fx")), new(1, Row())] });
        // Part of the name is enough to match "Coin fx"; the one instance left is the Row.
        ObjectPool.RemovePooledByName("Coin");
        player.Wait(.1f);
        Assert.Equal(1, ObjectPool.CountAllPooled());
        Assert.Empty(ObjectPool.GetPooledByName("Coin"));
    });

    [Fact]
    public void The_simple_pool_reuses_what_is_inactive_and_still_alive() => Sandbox.BareOnce(player =>
    {
        var row = Row();
        // The first object is still active, so the second call has to make another.
        var (first, second) = (SCR_Pool.GetFreeObject(row), SCR_Pool.GetFreeObject(row));
        first.Destroy();
        player.Step();
        SCR_Pool.DeactivateAllObject();
        Assert.Same(second, SCR_Pool.GetFreeObject(row));
        Assert.True(second.IsLive);
    });

    private static Template<SceneObject> Row(string name = "Row") => new(name, () => new SceneObject { LocalScale = new Vector3(3) });
}
