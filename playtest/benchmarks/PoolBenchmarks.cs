/*
 * Times cloning an object from a template and destroying it at once, a spawn and despawn through
 * the shared pool, and an event raised to eight listeners. Both object benchmarks make the engine
 * current and end with a frame, so that cost is in both figures.
 */
using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>A warm pool against cloning, and a safe event. Neither the pool nor the event may allocate.</summary>
public class PoolBenchmarks
{
    private readonly SafeEvent<int> _event = new();
    private Engine _engine = null!;
    private Transform _template = null!;
    private int _sum;

    [GlobalSetup]
    public void Build()
    {
        _engine = new Engine();
        _template = Template.Of("Coin", coin => coin.With(new DespawnTimed()).Child("Shine")).Transform.Root;
        for (var i = 0; i < 8; i++)
        {
            var weight = i;
            // The lambda captures weight, a fresh variable each round, rather than the shared i,
            // so one Invoke(1) adds 0 + 1 + ... + 7 = 28 to _sum.
            _event.AddListener(value => _sum += weight * value);
        }
    }

    [Benchmark(Baseline = true)]
    public void CloneAndDestroy()
    {
        _engine.MakeCurrent();
        Entity.DestroyNow(Entity.Instantiate(_template).SceneObject);
        _engine.RunFrame();
    }

    [Benchmark]
    public void SpawnAndDespawn()
    {
        _engine.MakeCurrent();
        Pool.Instance.Despawn(Pool.Instance.Spawn(_template, Vector3.One, Quaternion.Identity));
        _engine.RunFrame();
    }

    [Benchmark]
    public void RaiseToEightListeners() => _event.Invoke(1);
}
