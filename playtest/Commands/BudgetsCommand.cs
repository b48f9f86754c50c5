using System.CommandLine;
using System.Diagnostics;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Commands;

/// <summary>
/// <c>budgets GAMES</c>: what a game costs without drawing, against what every game may cost. Times depend on the machine, so
/// the figures are reported, not enforced; <c>film</c> reports the cost of drawing.
/// </summary>
internal static class BudgetsCommand
{
    public const double FrameMs = 2, FrameBytes = 1024, LoadMs = 300, GrowthKilobytes = 1024;
    private const int Visits = 100, WarmVisits = 10;
    private const float VisitSeconds = 0.5f;

    public static Command Create(IReadOnlyList<Game> catalogue)
    {
        var games = Options.Games();
        var command = new Command("budgets", "Measures frame time, allocation, loading and repeated visits of each game") { games };
        command.SetAction(result =>
        {
            if (GameSelection.Parse(result.GetValue(games)!, catalogue) is not { } chosen)
                return Options.BadUsage;

            Console.WriteLine("Frame time is the thread's processor time, the worst level's 99th percentile once a first level has been played, allocation the average over all levels, load the first and the median of 100 visits, set-up the slowest level's way in from the level before.");
            Console.WriteLine($"{"game",-16} {"frame p99",10} {"B/frame",8} {"load",8} {"warm load",10} {"set-up",8} {"growth",10}");
            Console.WriteLine($"{"budget",-16} {FrameMs,8:F1}ms {FrameBytes,8:F0} {LoadMs,6:F0}ms {LoadMs,8:F0}ms {LoadMs,6:F0}ms {GrowthKilobytes,7:F0} KB");
            foreach (var game in chosen)
                Console.WriteLine(Measure(game));
            return 0;
        });
        return command;
    }

    private static string Measure(Game game)
    {
        var firstLoad = Visit(game);

        // The first level of a process also compiles the code it reaches; that is paid once, and the first load shows it already.
        _ = RunCommand.Play(game, (1, 1), seed: 1, Player.Win, RunCommand.DefaultSeconds).ToList();
        var levels = RunCommand.Play(game, (1, null), seed: 1, Player.Win, RunCommand.DefaultSeconds).ToList();
        var p99 = levels.Max(static level => level.FrameCpuMsP99);
        var bytes = levels.Sum(static level => level.BytesPerFrame * level.Seconds) / Math.Max(0.01, levels.Sum(static level => level.Seconds));
        var setUp = levels.Max(static level => level.SetUpCpuMs);
        for (var i = 0; i < WarmVisits; i++)
            Visit(game);
        var before = SettledMemory();
        var loads = new List<double>();
        for (var i = 0; i < Visits; i++)
            loads.Add(Visit(game));
        var growth = (SettledMemory() - before) / 1024.0;
        loads.Sort();
        return $"{game.Stem,-16} {Mark(p99, FrameMs),10} {Mark(bytes, FrameBytes, "F0"),8} {Mark(firstLoad, LoadMs, "F0"),8} " +
            $"{Mark(loads[loads.Count / 2], LoadMs, "F1"),10} {Mark(setUp, LoadMs, "F1"),8} {Mark(growth, GrowthKilobytes, "F0") + " KB",10}";
    }

    /// <summary>Enters the game, starts its first level, plays a moment and leaves; returns how long loading took.</summary>
    private static double Visit(Game game)
    {
        var start = Stopwatch.GetTimestamp();
        using var run = new Playthrough(game, new PlayOptions());
        run.Enter(1);
        var loaded = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        run.StartFromMenu();
        run.PlayFor(Player.Win, VisitSeconds);
        return loaded;
    }

    private static long SettledMemory()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static string Mark(double value, double budget, string format = "F2") => value.ToString(format, System.Globalization.CultureInfo.InvariantCulture) + (value > budget ? "!" : "");
}
