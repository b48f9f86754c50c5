/*
 * Plays one level of each chosen game twice with the same seed: first without pictures to learn
 * its length, then drawn, with a watcher capturing frames. The watcher takes play pictures as
 * queued moments come due and the outcome picture near the end of its stretch. The menu, four play
 * pictures and the outcome then become one PNG per game. All games share one hidden window.
 */
using System.CommandLine;
using ZizDesktop.Windowing;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Commands;

/// <summary><c>film GAMES --out DIR</c>: a strip of pictures of each game, from its menu through four moments of play to the outcome.</summary>
internal static class FilmCommand
{
    public const int TileWidth = 270, TileHeight = 480;
    private const float MenuSeconds = 1.2f, OutcomeSeconds = 1.4f;

    public static Command Create(IReadOnlyList<Game> catalogue)
    {
        var games = Options.Games();
        var level = new Option<int>("--level") { Description = "The level to play, counting from 1", DefaultValueFactory = static _ => 1 };
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the strips go", Required = true };
        var seed = Options.Seed();
        var from = new Option<double>("--from") { Description = "Seconds of play before the four moments, which then share the rest of the level", DefaultValueFactory = static _ => 0 };
        var command = new Command("film", "Draws each game in the real window and writes <Stem>.png") { games, level, output, seed, from };
        command.SetAction(result =>
        {
            // Names are checked before the folder or window is made, so a mistyped game leaves
            // nothing behind.
            if (GameSelection.Parse(result.GetValue(games)!, catalogue) is not { } chosen)
                return Options.BadUsage;

            var folder = Directory.CreateDirectory(result.GetValue(output)!.FullName);
            using var window = new Window("Film", isHidden: true);
            var failed = 0;
            foreach (var game in chosen)
                failed += Film(window, game, result.GetValue(level), result.GetValue(seed), result.GetValue(from), folder.FullName) ? 0 : 1;
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// A run repeats with its seed, whether drawn or not, so a quick run without pictures tells when the four moments of play fall:
    /// at a fifth, two, three and four fifths of the level, or of what is left of it after <paramref name="from"/> seconds.
    /// </summary>
    private static bool Film(Window window, Game game, int level, int seed, double from, string folder)
    {
        // Play is lazy, so First runs just this level and then disposes the run. A game without a
        // pilot reports 0 seconds, which puts all four moments at 0.
        var length = RunCommand.Play(game, (level, level), seed, Player.Win, RunCommand.DefaultSeconds).First().Seconds;
        from = Math.Clamp(from, 0, length);
        // With a length of 50 s, the moments are 10, 20, 30 and 40; with from at 25 they are 30,
        // 35, 40 and 45.
        var moments = new Queue<double>(Enumerable.Range(1, 4).Select(i => from + (length - from) * i / 5));
        var plays = new List<Texture>();
        Texture? outcome = null;
        var (drawCalls, triangles) = (0, 0);
        Texture Take()
        {
            var picture = window.Capture(TileWidth, TileHeight);
            drawCalls = Math.Max(drawCalls, window.Statistics.DrawCalls);
            triangles = Math.Max(triangles, window.Statistics.Triangles);
            return picture;
        }

        using var run = new Playthrough(game, new PlayOptions { Seed = seed, IsDrawn = true, OutcomeSeconds = OutcomeSeconds })
        {
            Watcher = moment =>
            {
                // Takes at most one picture per call, even if several moments are already due; an
                // emptied queue ends the taking.
                if (moment.Kind == MomentKind.Play && moments.TryPeek(out var next) && moment.Seconds >= next)
                {
                    plays.Add(Take());
                    moments.Dequeue();
                }
                else if (moment.Kind == MomentKind.Outcome && moment.Seconds + Engine.FrameSeconds >= OutcomeSeconds)
                {
                    outcome = Take();
                }
            },
        };
        run.Enter(level);
        // The condition never holds, so the time alone ends this wait in the menu.
        run.PlayUntil(static () => false, MenuSeconds);
        var menu = Take();
        var report = run.PlayLevel(level, Player.Win, RunCommand.DefaultSeconds);
        if (outcome == null)
            outcome = Take();
        // A level that ends early repeats its last play picture, or the menu if there is none, so
        // the strip keeps six tiles.
        while (plays.Count < 4)
            plays.Add(plays.Count > 0 ? plays[^1] : menu);
        var path = Path.Combine(folder, $"{game.Stem}.png");
        File.WriteAllBytes(path, Pictures.Strip([menu, .. plays, outcome]).ToPng());
        Console.WriteLine($"{game.Stem}: {drawCalls} draw calls, {triangles} triangles at most; {report.Outcome} after {report.Seconds:F1} s; {path}");
        // Only faults count as failure here: a lost level still gives a good strip.
        return report.Faults == 0;
    }
}
