/*
 * Compares the kinds of singleton by what happens when a second one appears, when the instance is
 * destroyed, and when its scene unloads. The small nested classes at the end give each kind a
 * concrete type to work with. Destruction is followed by a step before the outcome is read.
 */
namespace RepsAndRunway.Tests;

public class SingletonTests
{
    [Fact]
    public void A_lazy_singleton_tolerates_no_second_and_never_comes_back() => Sandbox.BareOnce(player =>
    {
        var first = Lazy.Instance!;
        var second = Scenes.Base.Add(new SceneObject()).Attach(new Lazy());
        player.Step();
        Assert.Same(first, Lazy.Instance);
        // Only the surplus component goes; the object that carried it stays.
        Assert.Equal((false, true), (second.IsAlive, second.Owner.IsAlive));

        first.Owner.Destroy();
        player.Step();
        Assert.Null(Lazy.Instance);
        Assert.Contains(player.LogLines, line => line.StartsWith("[Singleton]"));
    });

    [Fact]
    public void Only_what_is_meant_to_last_survives_its_scene_and_only_once() => Sandbox.BareOnce(player =>
    {
        List<DontDestroy> keepers = [new(), new()];
        // Two keepers arrive in one scene on objects of their own, and just the first outlives it.
        Scenes.Register("Content", () => keepers.Select(keeper => new SceneObject { Components = [keeper] }));
        Scenes.Active = Scenes.Load("Content");
        var (persistent, simple) = (Persistent.Instance!, Simple.Instance);

        Scenes.BeginUnload(Scenes.Active);
        player.Step();
        Assert.Equal([true, false, true, false], [persistent.IsAlive, simple.IsAlive, keepers[0].IsAlive, keepers[1].IsAlive]);
        // Asking again after the unload makes a new instance, unlike the lazy kind, which stays
        // null once lost.
        Assert.True(Simple.Instance.IsAlive);
    });

    [Fact]
    public void A_scene_singleton_is_looked_up_again_when_it_is_lost() => Sandbox.BareOnce(player =>
    {
        // With none in the scene the lookup gives null and makes nothing.
        Assert.Null(Observer<int>.Instance);
        var node = Scenes.Base.Add(new SceneObject { Components = [new Observer<int>(), new Observer<int>()] });
        Observer<int>.Instance!.Destroy();
        player.Step();
        // Assert.Single also proves that one of the two observers is left, and hands it over for
        // the comparison.
        Assert.Same(Assert.Single(node.Components), Observer<int>.Instance);
    });

    [Fact]
    public void Looking_for_an_asset_builds_no_resource_of_another_kind() => Sandbox.BareOnce(_ =>
    {
        // A search that built each resource to learn its type would run this factory and fail.
        Resources.Register<Drawing>("a picture", () => throw new InvalidOperationException("built"));
        Resources.Register("the asset", () => new Asset());
        Assert.NotNull(Asset.Instance);
    });

    private sealed class Lazy : LazySingleton<Lazy>;

    private sealed class Persistent : PersistentLazySingleton<Persistent>;

    private sealed class Simple : SimpleSingleton<Simple>;

    private sealed class Asset : AssetSingleton<Asset>;
}
