using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>
/// A frame of many updating components of two kinds, against the same calls made straight from an array of components made back
/// to back. Those of the engine lie each among the parts of its own object, so at 100,000 most of the difference is memory.
/// </summary>
public class UpdateBenchmarks
{
    private Ticker[] _bare = [];
    private Engine _busy = null!;

    [Params(1_000, 10_000, 100_000)]
    public int Updating { get; set; }

    [GlobalSetup]
    public void Build()
    {
        _bare = [.. Enumerable.Range(0, Updating).Select(i => i % 2 == 0 ? new Ticker() : new BackwardTicker())];
        _busy = new Engine();
        for (var i = 0; i < Updating; i++)
            new SceneObject("Ticker").Add(i % 2 == 0 ? new Ticker() : new BackwardTicker());
        _busy.RunFrame();
    }

    [GlobalCleanup]
    public void Leave() => _busy.Dispose();

    [Benchmark(Baseline = true)]
    public void BareVirtualCalls()
    {
        foreach (var ticker in _bare)
            ticker.Tick();
    }

    [Benchmark]
    public void Updates() => _busy.RunFrame();

    private class Ticker : Component
    {
        protected int Ticks;

        public virtual void Tick() => Ticks++;

        protected override void Update() => Ticks++;
    }

    private sealed class BackwardTicker : Ticker
    {
        public override void Tick() => Ticks--;

        protected override void Update() => Ticks--;
    }
}
