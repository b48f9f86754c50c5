/*
 * Checks how the pool hands out, takes back and reuses copies of the coin template that the
 * constructor builds for each test. Copies go back by hand, by a timer or with the end of the
 * level, and the tests then look at their state or at what later spawns return. Listener sits on
 * the coin's child, not its root, so its counts also show that the pool's callbacks reach down the
 * hierarchy.
 */
namespace ZizFramework.Tests;

public sealed class PoolTests : LevelCycleTest
{
    private readonly Transform _coin;

    public PoolTests() => _coin = Template.Of("Coin", coin => coin.Child("Shine").Add<Listener>()).Transform.Root;

    [Fact]
    public void Instances_come_back_oldest_first_and_a_repeated_despawn_counts_once()
    {
        var (first, second) = (Pool.Instance.Spawn(_coin), Pool.Instance.Spawn(_coin));
        Pool.Instance.Despawn(first);
        Pool.Instance.Despawn(first);
        Pool.Instance.Despawn(second, isNormalDespawn: false);
        // Two instances wait and three are asked for, so the last one has to be new.
        Transform[] again = [Pool.Instance.Spawn(_coin), Pool.Instance.Spawn(_coin), Pool.Instance.Spawn(_coin)];

        Assert.Equal([first, second], again[..2]);
        Assert.Equal(3, again.Distinct().Count());
        Assert.All(again, instance => Assert.Equal(("Coin", true), (instance.SceneObject.Name, instance.SceneObject.IsActive)));
        // The first was spawned, despawned once for two calls, and spawned again: (2, 1, 0). The
        // second went back silently: (2, 0, 1). The new one has only its spawn.
        Assert.Equal([(2, 1, 0), (2, 0, 1), (1, 0, 0)], again.Select(instance => instance.GetInChildren<Listener>()!.Heard));
    }

    [Fact]
    public void An_instance_destroyed_while_it_waits_is_passed_over()
    {
        Pool.Instance.SpawnToDespawned(_coin, 1);
        // Waiting instances are children of the pool, which is how the test gets at one. It must
        // be gone before the next Spawn, hence DestroyNow.
        Entity.DestroyNow(Pool.Instance.Transform.GetChild(0).SceneObject);

        Assert.False(Pool.Instance.Spawn(_coin).IsDestroyed);
        Assert.Equal(["Error: Null instance dequeued for template Coin"], Logged(LogLevel.Error));
    }

    [Fact]
    public void A_reused_instance_gets_its_full_time()
    {
        _coin.SceneObject.Add<DespawnTimed>();
        var coin = Pool.Instance.Spawn(_coin);
        Seconds(0.8f);
        Pool.Instance.Despawn(coin);
        // The coin is the only instance waiting, so this brings back the one that the variable
        // still holds.
        Pool.Instance.Spawn(_coin);
        Seconds(0.9f);
        // The coin is 0.9 s into its second life. Had the 0.8 s of the first life counted, it
        // would be at 1.7 s and gone.
        Assert.True(coin.SceneObject.IsActive);

        Seconds(0.2f);
        Assert.False(coin.SceneObject.IsActive);
    }

    [Fact]
    public void Tearing_the_level_down_returns_what_is_out()
    {
        PlayGame();
        _coin.SceneObject.Add<OnUnsetupDespawnToPool>();
        // It starts under another parent, so that finding it under the pool afterwards proves the
        // move.
        var coin = Pool.Instance.Spawn(_coin, Vector3.One, Quaternion.Identity, new SceneObject("Level").Transform);
        MoveOn();

        Assert.Equal((false, Pool.Instance.Transform), (coin.SceneObject.IsActive, coin.Parent));
    }

    [Fact]
    public void A_warm_pool_allocates_nothing()
    {
        _coin.SceneObject.Add<DespawnTimed>();
        void Cycle()
        {
            for (var i = 0; i < 100; i++)
            {
                Pool.Instance.Despawn(Pool.Instance.Spawn(_coin, Vector3.One, Quaternion.Identity));
                Frames();
            }
        }

        // The first run fills the pool and whatever else is made on first use; only the second run
        // is measured.
        Cycle();
        Assert.Equal(0, Allocations.Of(Cycle));
    }

    private sealed class Listener : Component, ISpawned, IDespawned, IDespawnedSilent
    {
        public (int Spawned, int Despawned, int Silent) Heard;

        public void OnSpawned() => Heard.Spawned++;

        public void OnDespawned() => Heard.Despawned++;

        public void OnDespawnedSilent() => Heard.Silent++;
    }
}
