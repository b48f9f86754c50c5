using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using ZizDesktop.Graphics;
using ZizDesktop.Windowing;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Commands;

/// <summary>
/// <c>draw GAMES</c>: what a picture of each game's first level costs, against the same things drawn plainly in the same run.
/// Times depend on the machine and on what else it is doing, so they are reported, not enforced.
/// </summary>
internal static class DrawCommand
{
    public const int Width = 540, Height = 960;
    public const int MostDrawCalls = 100;
    public const double MostRatio = 2;

    private const int Moments = 40;
    private const int WarmingMoments = 4;
    private const int RepeatsAMoment = 2;
    private const float MenuSeconds = 0.5f;

    public static Command Create(IReadOnlyList<Game> catalogue)
    {
        var games = Options.Games();
        var json = new Option<bool>("--json") { Description = "One line of JSON a game" };
        var seed = Options.Seed();
        var without = new Option<LookParts[]>("--without")
        {
            Description = "Parts of the look to leave out, to tell what each costs: ShadowMap, ShadowLookups, Lighting, EdgeSmoothing",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("draw", "Times pictures of each game's first level at 540 x 960, beside the same things drawn plainly") { games, json, seed, without };
        command.SetAction(result =>
        {
            if (GameSelection.Parse(result.GetValue(games)!, catalogue) is not { } chosen)
                return Options.BadUsage;

            var asJson = result.GetValue(json);
            if (!asJson)
            {
                Console.WriteLine($"Medians of {Moments - WarmingMoments} moments of level 1, each drawn {RepeatsAMoment} times both ways; draw calls and triangles at most; bytes a moment.");
                Console.WriteLine("Wall times, then the processor time that all the process's threads spent, which a busy machine changes less.");
                Console.WriteLine($"{"game",-16} {"ms",8} {"plain ms",9} {"ratio",6} {"cpu ms",8} {"plain",8} {"ratio",6} {"calls",6} {"triangles",10} {"in shadow",10} {"B/picture",10}");
                Console.WriteLine($"{"budget",-16} {"",8} {"",9} {MostRatio,6:F1} {"",8} {"",8} {MostRatio,6:F1} {MostDrawCalls,6} {"",10} {"",10} {0,10}");
            }

            // As the app does while the picker is up.
            using var window = new Window("Draw", isHidden: true);
            var warming = Stopwatch.GetTimestamp();
            window.WarmUp();
            if (!asJson)
                Console.WriteLine($"The warm-up took {Stopwatch.GetElapsedTime(warming).TotalMilliseconds:F0} ms.");
            foreach (var game in chosen)
            {
                var figures = Measure(window, game, result.GetValue(seed), result.GetValue(without)?.Aggregate(LookParts.None, static (all, part) => all | part) ?? LookParts.None);
                Console.WriteLine(asJson ? figures.ToJson() : figures.ToString());
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// A quick run without pictures tells how long the level lasts, so that the moments can be spread over it; each is drawn in
    /// turn with and without the look, the order changing from one moment to the next so that neither gains from the other.
    /// </summary>
    private static Figures Measure(Window window, Game game, int seed, LookParts without)
    {
        var length = RunCommand.Play(game, (1, 1), seed, Player.Win, RunCommand.DefaultSeconds).First().Seconds;
        var every = Math.Max(1, (int)(length / Engine.FrameSeconds / Moments));
        List<double> looks = [], plains = [], lookCpus = [], plainCpus = [];
        var (moment, frame, drawCalls, triangles, shadowTriangles, bytes) = (0, 0, 0, 0, 0, 0L);

        // What drawing allocates comes mostly with what changed since the last picture, so all of a moment's pictures count as one.
        // Only the drawing is counted, not the keeping of these figures.
        void Take()
        {
            var isWarm = moment++ >= WarmingMoments;
            var drawn = 0L;
            for (var repeat = 0; repeat < RepeatsAMoment; repeat++)
            {
                var plainFirst = (moment + repeat) % 2 == 0;
                var plain = plainFirst ? Time(window, isPlain: true, ref drawn) : default;
                var look = Time(window, isPlain: false, ref drawn, without);
                drawCalls = Math.Max(drawCalls, window.Statistics.DrawCalls);
                triangles = Math.Max(triangles, window.Statistics.Triangles);
                shadowTriangles = Math.Max(shadowTriangles, window.Statistics.ShadowTriangles);
                plain = plainFirst ? plain : Time(window, isPlain: true, ref drawn);
                if (isWarm)
                {
                    looks.Add(look.Wall);
                    plains.Add(plain.Wall);
                    lookCpus.Add(look.Processor);
                    plainCpus.Add(plain.Processor);
                }
            }

            if (isWarm)
                bytes += drawn;
        }

        using var run = new Playthrough(game, new PlayOptions { Seed = seed, IsDrawn = true })
        {
            Watcher = played =>
            {
                if (played.Kind == MomentKind.Play && frame++ % every == 0)
                    Take();
            },
        };
        run.Enter(1);

        // As the app does while the game's menu is up.
        window.WarmUp();
        run.PlayUntil(static () => false, MenuSeconds);
        run.PlayLevel(1, Player.Win, RunCommand.DefaultSeconds);
        while (moment <= WarmingMoments)
            Take();

        return new Figures(game.Stem, Median(looks), Median(plains), Median(lookCpus), Median(plainCpus), drawCalls, triangles, shadowTriangles, bytes / Math.Max(1, moment - WarmingMoments));
    }

    /// <summary>The picture's wall time, and the processor time that the whole process spent on it in all its threads.</summary>
    private static (double Wall, double Processor) Time(Window window, bool isPlain, ref long allocated, LookParts without = LookParts.None)
    {
        var processor = ThreadClock.ProcessMilliseconds();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        window.Draw(Width, Height, isPlain, without);
        var wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        return (wall, ThreadClock.ProcessMilliseconds() - processor);
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? 0 : values[values.Count / 2];
    }

    private readonly record struct Figures(
        string Game, double Ms, double PlainMs, double CpuMs, double PlainCpuMs, int DrawCalls, int Triangles, int ShadowTriangles, long BytesPerPicture)
    {
        public double Ratio => Ms / Math.Max(PlainMs, 0.001);

        public double CpuRatio => CpuMs / Math.Max(PlainCpuMs, 0.001);

        public string ToJson() => JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["game"] = Game,
            ["ms"] = Math.Round(Ms, 2),
            ["plain_ms"] = Math.Round(PlainMs, 2),
            ["ratio"] = Math.Round(Ratio, 2),
            ["cpu_ms"] = Math.Round(CpuMs, 2),
            ["plain_cpu_ms"] = Math.Round(PlainCpuMs, 2),
            ["cpu_ratio"] = Math.Round(CpuRatio, 2),
            ["draw_calls"] = DrawCalls,
            ["triangles"] = Triangles,
            ["shadow_triangles"] = ShadowTriangles,
            ["bytes_per_picture"] = BytesPerPicture,
        });

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Game,-16} {Ms,8:F1} {PlainMs,9:F1} {Ratio,5:F2}{(Ratio > MostRatio ? "!" : " ")} " +
            $"{CpuMs,8:F1} {PlainCpuMs,8:F1} {CpuRatio,5:F2}{(CpuRatio > MostRatio ? "!" : " ")} {DrawCalls,5}{(DrawCalls > MostDrawCalls ? "!" : " ")} " +
            $"{Triangles,10} {ShadowTriangles,10} {BytesPerPicture,9}{(BytesPerPicture > 0 ? "!" : " ")}");
    }
}
