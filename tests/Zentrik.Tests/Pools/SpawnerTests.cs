/*
 * Exercises a pool that preloads copies of a template under its own object, hands them out by name
 * and takes them back. The constructor builds one pool per test, and the tests compare scene
 * objects to tell a reused copy from a new one.
 */
namespace Zentrik.Tests;

public sealed class SpawnerTests : HeadlessRunTest
{
    private readonly Pool pool;

    public SpawnerTests()
    {
        var template = Templates.Register("Things/Coin", () => new SceneObject("").Add<Coin>().SceneObject);
        pool = new SceneObject("Pool").Add<Pool>();
        // Both entries share one template. The first test finds just two idle children, so the
        // later entry's preload of 5 adds nothing.
        pool.SpawnList = [new(template, preloadAmount: 2), new(template, preloadAmount: 5)];
        pool.Initialize();
    }

    [Fact]
    public void Copies_go_out_oldest_first_and_come_back_switched_off()
    {
        var idle = pool.SceneObject.Children.ToArray();
        var hand = new SceneObject("Hand");
        var coins = Enumerable.Range(0, 3).Select(_ => pool.Spawn<Coin>("Coin", hand, Vector3.UnitY)!).ToArray();

        Assert.Equal(idle, coins[..2].Select(coin => coin.SceneObject));
        Assert.All(coins, coin =>
            Assert.Equal((true, 1, Vector3.UnitY), (coin.IsRunning, coin.Generated, coin.SceneObject.Position)));
        Assert.Null(pool.Spawn<Coin>("Gem"));

        pool.Despawn(coins[1]);
        pool.Despawn(coins[1]);
        pool.DespawnAll();
        Assert.False(pool.IsSpawned("Coin"));
        Assert.All(coins, coin => Assert.Equal((false, pool.SceneObject), (coin.IsRunning, coin.SceneObject.Parent)));
        // Coin 1 was returned first and queued once despite the second Despawn. DespawnAll then
        // returned the rest from the newest back, 2 before 0.
        Assert.Equal([coins[1], coins[2], coins[0]], coins.Select(_ => pool.Spawn<Coin>("Coin")));
    }

    [Fact]
    public void A_dead_idle_copy_is_skipped_and_a_wrong_type_loses_no_copy()
    {
        var survivor = pool.SceneObject.Children[1];
        pool.SceneObject.Children[0].DestroyNow();

        Assert.Null(pool.Spawn<Pool>("Coin"));
        Assert.Same(survivor, pool.Spawn<Coin>("Coin")!.SceneObject);
    }

    private sealed class Coin : Component, IPooler
    {
        public int Generated { get; private set; }

        public void OnGenerate() => Generated++;
    }
}
