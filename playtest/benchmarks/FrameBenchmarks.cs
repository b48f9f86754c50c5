using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>What the loop adds to 10,000 updates, and what idle objects and waiting routines add to that.</summary>
public class FrameBenchmarks
{
    private const int Updating = 10_000;

    private Ticker[] _bare = [];
    private Engine _busy = null!;
    private Engine _crowded = null!;
    private Engine _waiting = null!;

    [GlobalSetup]
    public void Build()
    {
        _bare = [.. Enumerable.Range(0, Updating).Select(i => i % 2 == 0 ? new Ticker() : new BackwardTicker())];
        _busy = EngineWith(idle: 0);
        _crowded = EngineWith(idle: 100_000);
        _waiting = new Engine();
        var host = new SceneObject("Host").Add<Idler>();
        for (var i = 0; i < 1000; i++)
            host.StartRoutine(WaitCRT(i));
    }

    [Benchmark(Baseline = true)]
    public void BareVirtualCalls()
    {
        foreach (var ticker in _bare)
            ticker.Tick();
    }

    [Benchmark]
    public void Frame() => _busy.RunFrame();

    [Benchmark]
    public void FrameAmongIdleObjects() => _crowded.RunFrame();

    [Benchmark]
    public void ThousandRoutines() => _waiting.RunFrame();

    private static Engine EngineWith(int idle)
    {
        var engine = new Engine();
        for (var i = 0; i < Updating; i++)
            new SceneObject("Ticker").Add(i % 2 == 0 ? new Ticker() : new BackwardTicker());
        for (var i = 0; i < idle; i++)
            new SceneObject("Idler").Add<Idler>();
        return engine;
    }

    private static IEnumerator<Wait> WaitCRT(int frames)
    {
        while (true)
            yield return Wait.Seconds(frames * Engine.FrameSeconds);
    }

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

    private sealed class Idler : Component;
}
