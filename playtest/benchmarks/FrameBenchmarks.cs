/*
 * Measures one frame of the engine under different loads, with a plain loop of virtual calls as
 * the baseline. Build prepares an engine for each load, and each benchmark then runs a frame of
 * its own engine. Scene objects are made without naming an engine, so each engine's objects must
 * be made right after it and before the next engine.
 */
using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>What the loop adds to 10,000 updates, and what idle objects, waiting routines and running tweens add to that.</summary>
public class FrameBenchmarks
{
    private const int Updating = 10_000;

    private Ticker[] _bare = [];
    private Engine _busy = null!;
    private Engine _crowded = null!;
    private Engine _waiting = null!;
    private Engine _tweening = null!;

    [GlobalSetup]
    public void Build()
    {
        // Two types alternate, here and in EngineWith, so that the virtual calls switch between
        // two overrides instead of hitting one target.
        _bare = [.. Enumerable.Range(0, Updating).Select(i => i % 2 == 0 ? new Ticker() : new BackwardTicker())];
        _busy = EngineWith(idle: 0);
        _crowded = EngineWith(idle: 100_000);
        _waiting = new Engine();
        var host = new SceneObject("Host").Add<Idler>();
        // Routine i waits for i frames' worth of seconds each time, so the routines come due on
        // different frames.
        for (var i = 0; i < 1000; i++)
            host.StartRoutine(WaitCRT(i));
        _tweening = new Engine();
        // Durations run from 1 to 7 seconds (i = 8 gives 1 + 8 % 7 = 2), which spreads the turning
        // points over many frames.
        for (var i = 0; i < 1000; i++)
            new SceneObject("Tweened").Transform.TweenPosition(new Vector3(i, 1, 0), 1 + i % 7).Looped(mode: LoopMode.Yoyo);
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

    [Benchmark]
    public void ThousandTweens() => _tweening.RunFrame();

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

    /// <summary>
    /// Tick and Update do the same work, so the difference between baseline and frame is the cost
    /// of getting there.
    /// </summary>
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
