using System.Diagnostics;

namespace ZizPlaytest.Benchmarks;

/// <summary>
/// A frame of many updating components of two kinds, one after the other as they were authored, against the same calls made
/// straight from an array. Unlike <see cref="UpdateBenchmarks"/>, whose bare components are made back to back, each bare one here
/// is made beside the engine's, so that both lie alike in memory and the figure is the loop's own cost. Both sides first run for a
/// while, so that the compiler has optimised both; then each repeat times one side and then the other, taking turns which goes
/// first, so that the load of the machine falls on both alike.
/// </summary>
public static class UpdateComparison
{
    private const int FramesATurn = 20;
    private const double WarmingSeconds = 2;

    public static int Run(int repeats)
    {
        Console.WriteLine($"{"updating",9} {"engine ms",10} {"bare ms",8} {"ratio",6}   (medians of {repeats} turns, a frame each)");
        var worst = 0.0;
        foreach (var count in new[] { 1_000, 10_000, 100_000 })
        {
            var (engine, bare) = Compare(count, repeats);
            worst = Math.Max(worst, engine / bare);
            Console.WriteLine($"{count,9:N0} {engine,10:0.000} {bare,8:0.000} {engine / bare,6:0.00}");
        }

        Console.WriteLine($"worst ratio {worst:0.00}, goal 3.00");
        return 0;
    }

    private static (double Engine, double Bare) Compare(int count, int repeats)
    {
        var bare = new Ticker[count];
        using var engine = new Engine();
        for (var i = 0; i < count; i++)
        {
            bare[i] = i % 2 == 0 ? new Ticker() : new BackwardTicker();
            new SceneObject("Ticker").Add(i % 2 == 0 ? new Ticker() : new BackwardTicker());
        }

        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < WarmingSeconds;)
        {
            engine.RunFrame();
            Tick(bare);
        }

        var (engineTimes, bareTimes) = (new List<double>(), new List<double>());
        for (var turn = 0; turn < repeats; turn++)
        {
            for (var side = 0; side < 2; side++)
            {
                if ((side == 0) == (turn % 2 == 0))
                    engineTimes.Add(Time(() => engine.RunFrame()));
                else
                    bareTimes.Add(Time(() => Tick(bare)));
            }
        }

        return (Median(engineTimes), Median(bareTimes));
    }

    private static void Tick(Ticker[] tickers)
    {
        foreach (var ticker in tickers)
            ticker.Tick();
    }

    private static double Time(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < FramesATurn; i++)
            frame();
        return watch.Elapsed.TotalMilliseconds / FramesATurn;
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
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
}
