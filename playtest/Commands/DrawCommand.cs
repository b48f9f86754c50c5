/*
 * Times a game's pictures with its full look against plain pictures of the same moments, so that
 * the ratio says more than the bare milliseconds do on an unknown machine. Create reads the
 * options, opens and warms one hidden window for the chosen games and prints a line for each.
 * Measure plays the level once undrawn for its length and once drawn, where a watcher calls Take
 * at evenly spaced play frames. Take draws through Time and collects the samples, and Figures
 * holds their medians and formats them as a table row or JSON. The first moments only warm up and
 * must stay out of the medians.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using ZizDesktop.Graphics;
using ZizDesktop.Windowing;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Commands;

/// <summary>
/// <c>draw GAMES</c>: what a picture of each game's first level, or another, costs, against the same things drawn plainly in the same run.
/// Times depend on the machine and on what else it is doing, so they are reported, not enforced.
/// </summary>
internal static class DrawCommand
{
    public const int Width = 540, Height = 960;
    public const int MostDrawCalls = 100;
    /// <summary>
    /// Applies to the wall-time ratio and the processor-time ratio alike.
    /// </summary>
    public const double MostRatio = 2;

    private const int Moments = 40;
    /// <summary>
    /// The times and allocations of these first moments are dropped, but their draw calls and
    /// triangles still count towards the maxima.
    /// </summary>
    private const int WarmingMoments = 4;
    /// <summary>
    /// With two repeats a moment is drawn once plain first and once look first; an odd number would
    /// favour one order within the moment.
    /// </summary>
    private const int RepeatsAMoment = 2;
    private const float MenuSeconds = 0.5f;

    public static Command Create(IReadOnlyList<Game> catalogue)
    {
        var games = Options.Games();
        var json = new Option<bool>("--json") { Description = "One line of JSON a game" };
        var seed = Options.Seed();
        var level = new Option<int>("--level") { Description = "The level to draw, counting from 1", DefaultValueFactory = static _ => 1 };
        var without = new Option<LookParts[]>("--without")
        {
            Description = "Parts of the look to leave out, to tell what each costs: ShadowMap, ShadowLookups, Lighting, EdgeSmoothing",
            AllowMultipleArgumentsPerToken = true,
        };
        var passes = new Option<bool>("--passes") { Description = "Also the processor time of each pass, each waited out before the next" };
        var output = new Option<DirectoryInfo?>("--out") { Description = "Keep a picture of the middle moment drawn both ways, GAME.png and GAME-plain.png" };
        var command = new Command("draw", "Times pictures of each game's first level at 540 x 960, beside the same things drawn plainly")
        {
            games, json, seed, level, without, passes, output,
        };
        command.SetAction(result =>
        {
            if (GameSelection.Parse(result.GetValue(games)!, catalogue) is not { } chosen)
                return Options.BadUsage;

            var asJson = result.GetValue(json);
            // With --json the headings and the warm-up line are left out, so that standard output
            // holds nothing but one object a line.
            if (!asJson)
            {
                Console.WriteLine($"Medians of {Moments - WarmingMoments} moments of level {result.GetValue(level)}, each drawn {RepeatsAMoment} times both ways; draw calls and triangles at most; bytes a moment.");
                Console.WriteLine("Wall times, then the processor time that all the process's threads spent, which a busy machine changes less.");
                Console.WriteLine($"{"game",-16} {"ms",8} {"plain ms",9} {"ratio",6} {"cpu ms",8} {"plain",8} {"ratio",6} {"calls",6} {"triangles",10} {"in shadow",10} {"B/picture",10}");
                Console.WriteLine($"{"budget",-16} {"",8} {"",9} {MostRatio,6:F1} {"",8} {"",8} {MostRatio,6:F1} {MostDrawCalls,6} {"",10} {"",10} {0,10}");
            }

            // As the app does while the picker is up.
            using var window = new Window("Draw", isHidden: true);
            var times = result.GetValue(passes) ? new PassTimes(ThreadClock.ProcessMilliseconds) : null;
            var folder = result.GetValue(output);
            folder?.Create();
            var warming = Stopwatch.GetTimestamp();
            window.WarmUp();
            if (!asJson)
                Console.WriteLine($"The warm-up took {Stopwatch.GetElapsedTime(warming).TotalMilliseconds:F0} ms.");
            foreach (var game in chosen)
            {
                // Joins the listed parts into one set of flags; without the option the set is None
                // and the look is drawn whole.
                var parts = result.GetValue(without)?.Aggregate(LookParts.None, static (all, part) => all | part) ?? LookParts.None;
                var figures = Measure(window, game, result.GetValue(level), result.GetValue(seed), parts, times, folder);
                Console.WriteLine(asJson ? figures.ToJson() : figures.ToString());
                if (!asJson && figures.Passes != null)
                    Console.WriteLine(figures.PassesText());
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// A quick run without pictures tells how long the level lasts, so that the moments can be spread over it; each is drawn in
    /// turn with and without the look, the order changing from one moment to the next so that neither gains from the other.
    /// </summary>
    private static Figures Measure(Window window, Game game, int level, int seed, LookParts without, PassTimes? times, DirectoryInfo? folder)
    {
        var length = RunCommand.Play(game, (level, level), seed, Player.Win, RunCommand.DefaultSeconds).First().Seconds;
        // Play frames from one drawn moment to the next. If a frame lasts 1/60 second, a 20 second
        // level has 1200 frames and is drawn at every 30th. The division rounds down, so a run can
        // give somewhat more than 40 moments, and the floor of 1 keeps the remainder in the
        // watcher from dividing by zero in a very short level.
        var every = Math.Max(1, (int)(length / Engine.FrameSeconds / Moments));
        List<double> looks = [], plains = [], lookCpus = [], plainCpus = [];
        // Passes are indexed by their enum value here, in Note and in Named, so the values of
        // PicturePass have to run from 0 without gaps.
        var passCount = Enum.GetValues<PicturePass>().Length;
        var (lookPasses, plainPasses) = (new List<double>[passCount], new List<double>[passCount]);
        for (var i = 0; i < passCount; i++)
            (lookPasses[i], plainPasses[i]) = ([], []);

        // The middle of the counted moments: 4 + 36 / 2 = 22, compared with the count after Take
        // has raised it. A run with fewer moments keeps no picture.
        const int Kept = WarmingMoments + (Moments - WarmingMoments) / 2;
        // Pictures with parts left out get a name of their own, such as
        // GAME-without-ShadowMap-Lighting, and so do not overwrite the one with the whole look.
        var name = without == LookParts.None ? game.Stem : $"{game.Stem}-without-{without.ToString().Replace(", ", "-", StringComparison.Ordinal)}";

        var (moment, frame, drawCalls, triangles, shadowTriangles, bytes) = (0, 0, 0, 0, 0, 0L);

        // What drawing allocates comes mostly with what changed since the last picture, so all of a moment's pictures count as one.
        // Only the drawing is counted, not the keeping of these figures.
        void Take()
        {
            // Tests the count before raising it, so the fifth moment is the first that counts;
            // below this line the count starts from 1.
            var isWarm = moment++ >= WarmingMoments;
            var drawn = 0L;
            for (var repeat = 0; repeat < RepeatsAMoment; repeat++)
            {
                // Moment 5 draws the look first and then, in its second repeat, plain first;
                // moment 6 does it the other way round.
                var plainFirst = (moment + repeat) % 2 == 0;
                var plain = plainFirst ? Time(window, isPlain: true, ref drawn, times: times) : default;
                if (plainFirst && isWarm)
                    Note(times, plainPasses);

                // The picture and the statistics below are those of the window's last drawing, so
                // they are read before a plain picture can follow.
                var look = Time(window, isPlain: false, ref drawn, without, times);
                if (isWarm)
                    Note(times, lookPasses);

                if (folder != null && moment == Kept && repeat == 0)
                    File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), window.ReadPicture().ToPng());
                drawCalls = Math.Max(drawCalls, window.Statistics.DrawCalls);
                triangles = Math.Max(triangles, window.Statistics.Triangles);
                shadowTriangles = Math.Max(shadowTriangles, window.Statistics.ShadowTriangles);
                plain = plainFirst ? plain : Time(window, isPlain: true, ref drawn, times: times);
                if (!plainFirst && isWarm)
                    Note(times, plainPasses);

                if (folder != null && moment == Kept && repeat == 0 && without == LookParts.None)
                {
                    // Moment 22 is even, so its first repeat drew plain first and the window now
                    // holds the look. This extra plain drawing goes round Time and enters neither
                    // the times nor the bytes.
                    window.Draw(Width, Height, isPlain: true);
                    File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}-plain.png"), window.ReadPicture().ToPng());
                }
                if (isWarm)
                {
                    looks.Add(look.Wall);
                    plains.Add(plain.Wall);
                    lookCpus.Add(look.Processor);
                    plainCpus.Add(plain.Processor);
                }
            }

            // Adds what the moment's four timed pictures allocated together, two with the look and
            // two plain.
            if (isWarm)
                bytes += drawn;
        }

        using var run = new Playthrough(game, new PlayOptions { Seed = seed, IsDrawn = true })
        {
            Watcher = played =>
            {
                // Frames of any other kind neither draw nor advance the count, because the &&
                // stops before the increment.
                if (played.Kind == MomentKind.Play && frame++ % every == 0)
                    Take();
            },
        };
        run.Enter(level);

        // As the app does while the game's menu is up.
        window.WarmUp();
        // The condition is never met, so the time limit alone ends this stretch.
        run.PlayUntil(static () => false, MenuSeconds);
        run.PlayLevel(level, Player.Win, RunCommand.DefaultSeconds);
        // If the level ended too soon, goes on drawing its last state until the count is 5, which
        // leaves at least one counted moment for the medians.
        while (moment <= WarmingMoments)
            Take();

        return new Figures(game.Stem, Median(looks), Median(plains), Median(lookCpus), Median(plainCpus), drawCalls, triangles, shadowTriangles, bytes / Math.Max(1, moment - WarmingMoments))
        {
            Passes = times == null ? null : Array.ConvertAll(lookPasses, Median),
            PlainPasses = times == null ? null : Array.ConvertAll(plainPasses, Median),
        };
    }

    /// <summary>
    /// Copies the pass times of the picture just drawn, one list for each pass. Both kinds of
    /// picture share the same PassTimes, so this has to run before the next drawing.
    /// </summary>
    private static void Note(PassTimes? times, List<double>[] passes)
    {
        if (times == null)
            return;

        for (var i = 0; i < passes.Length; i++)
            passes[i].Add(times.Processor[i]);
    }

    /// <summary>The picture's wall time, and the processor time that the whole process spent on it in all its threads.</summary>
    private static (double Wall, double Processor) Time(Window window, bool isPlain, ref long allocated, LookParts without = LookParts.None, PassTimes? times = null)
    {
        // Processor time covers the whole process and may exceed the wall time: two threads busy
        // for 5 ms spend 10. Allocation is counted for the calling thread only. The wall clock is
        // read innermost, so that it spans just the drawing.
        var processor = ThreadClock.ProcessMilliseconds();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        window.Draw(Width, Height, isPlain, without, times);
        var wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        return (wall, ThreadClock.ProcessMilliseconds() - processor);
    }

    /// <summary>
    /// Sorts the caller's list in place, and takes the upper of the two middle values when the
    /// count is even: of 36 values, the 19th.
    /// </summary>
    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? 0 : values[values.Count / 2];
    }

    private readonly record struct Figures(
        string Game, double Ms, double PlainMs, double CpuMs, double PlainCpuMs, int DrawCalls, int Triangles, int ShadowTriangles, long BytesPerPicture)
    {
        /// <summary>
        /// A ratio of two medians, not the median of each moment's ratio; the floor keeps a plain
        /// time of 0 from dividing by zero.
        /// </summary>
        public double Ratio => Ms / Math.Max(PlainMs, 0.001);

        public double CpuRatio => CpuMs / Math.Max(PlainCpuMs, 0.001);

        /// <summary>Median processor milliseconds of each pass of the picture, by <see cref="PicturePass"/>, when they were timed.</summary>
        public double[]? Passes { get; init; }

        public double[]? PlainPasses { get; init; }

        /// <summary>
        /// Only to be called when Passes is set, as Create checks first.
        /// </summary>
        public string PassesText() => string.Create(CultureInfo.InvariantCulture, $"{"",-16} cpu ms a pass, look: {Listed(Passes!)}; plain: {Listed(PlainPasses!)}");

        public string ToJson()
        {
            var figures = new Dictionary<string, object>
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
            };
            if (Passes != null)
                (figures["passes"], figures["plain_passes"]) = (Named(Passes)!, Named(PlainPasses)!);

            return JsonSerializer.Serialize(figures);
        }

        /// <summary>
        /// An exclamation mark follows a figure over its budget, and a space any other, which keeps
        /// the columns straight. A figure equal to its budget passes: 100 draw calls get no mark,
        /// 101 do, and a single byte does too.
        /// </summary>
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Game,-16} {Ms,8:F1} {PlainMs,9:F1} {Ratio,5:F2}{(Ratio > MostRatio ? "!" : " ")} " +
            $"{CpuMs,8:F1} {PlainCpuMs,8:F1} {CpuRatio,5:F2}{(CpuRatio > MostRatio ? "!" : " ")} {DrawCalls,5}{(DrawCalls > MostDrawCalls ? "!" : " ")} " +
            $"{Triangles,10} {ShadowTriangles,10} {BytesPerPicture,9}{(BytesPerPicture > 0 ? "!" : " ")}");

        private static string Listed(double[] passes) => string.Join(", ", Named(passes)!.Select(static pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value:F1}")));

        /// <summary>The passes that took any time, by name; none when they were not timed.</summary>
        private static Dictionary<string, double>? Named(double[]? passes)
        {
            if (passes == null)
                return null;

            var named = new Dictionary<string, double>();
            for (var i = 0; i < passes.Length; i++)
            {
                // Anything less would show as 0.0 in the one-decimal listing.
                if (passes[i] >= 0.05)
                    named[((PicturePass)i).ToString()] = Math.Round(passes[i], 2);
            }

            return named;
        }
    }
}
