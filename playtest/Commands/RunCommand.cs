/*
 * Plays a range of levels for each chosen game and turns every level into a report, printed as
 * text or JSON as soon as it ends. Run spreads the games over threads, while Play takes one game
 * through its levels in order within a single Playthrough. A missing pilot or a failed entry also
 * becomes a report, so one broken game does not stop the others. The exit code is 0 only if each
 * report is clean.
 */
using System.CommandLine;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Commands;

/// <summary><c>run GAMES</c>: plays levels without a window, as fast as the machine allows, games in parallel.</summary>
internal static class RunCommand
{
    public const float DefaultSeconds = 120;

    public static Command Create(IReadOnlyList<Game> catalogue)
    {
        var games = Options.Games();
        var levels = new Option<string?>("--levels") { Description = "A level or a range of them, counting from 1, as 2 or 1-5; all authored ones by default" };
        var seed = Options.Seed();
        var player = new Option<Player>("--player") { Description = "win, lose, idle, random, or novice (the win pilot with a newcomer's hand)", DefaultValueFactory = static _ => Player.Win };
        var seconds = new Option<float>("--seconds") { Description = "The most game time a level is given", DefaultValueFactory = static _ => DefaultSeconds };
        var json = new Option<bool>("--json") { Description = "One line of JSON a level" };
        var command = new Command("run", "Plays games without a window and says how each level went") { games, levels, seed, player, seconds, json };
        command.SetAction(result =>
        {
            if (GameSelection.Parse(result.GetValue(games)!, catalogue) is not { } chosen)
                return Options.BadUsage;
            if (!TryParseLevels(result.GetValue(levels), out var range))
            {
                Console.Error.WriteLine("--levels takes a level or a range, such as 3 or 1-5.");
                return Options.BadUsage;
            }

            var reports = Run(chosen, range, result.GetValue(seed), result.GetValue(player), result.GetValue(seconds), report =>
                Console.WriteLine(result.GetValue(json) ? report.ToJson() : Describe(report)));
            return reports.All(static report => report.IsClean) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Plays each game's levels in order, and the games in parallel; <paramref name="told"/> hears of each level as it ends.</summary>
    public static List<LevelReport> Run(IReadOnlyList<Game> games, (int First, int? Last) levels, int seed, Player player, float seconds, Action<LevelReport> told)
    {
        var reports = new List<LevelReport>();
        // Levels of one game stay in order, but reports of different games mix in the order they
        // finish.
        System.Threading.Tasks.Parallel.ForEach(games, game =>
        {
            foreach (var report in Play(game, levels, seed, player, seconds))
            {
                // The lock guards the list and also the callback, so told is never called by two
                // threads at once and printed reports do not interleave. A slow callback holds up
                // the other games.
                lock (reports)
                {
                    reports.Add(report);
                    told(report);
                }
            }
        });
        return reports;
    }

    /// <summary>
    /// Nothing runs until the result is enumerated, and each level is played as its report is asked
    /// for. A caller that stops early still disposes the run.
    /// </summary>
    public static IEnumerable<LevelReport> Play(Game game, (int First, int? Last) levels, int seed, Player player, float seconds)
    {
        // The single report carries one fault and is not expected, so it can never pass as clean.
        if (Playing.Pilots.Find(game) == null)
        {
            yield return new LevelReport(game.Stem, levels.First, seed, player, LevelReport.Running, 0, 1, 0, 0, 0, "") { Complaints = [Playing.Pilots.Missing(game)], IsExpected = false };
            yield break;
        }

        using var run = new Playthrough(game, new PlayOptions { Seed = seed });
        // C# forbids yielding from a try block that has a catch, so the catching is left to Enter,
        // which returns null on success.
        if (Enter(run, levels.First, seed, player) is { } failure)
        {
            yield return failure;
            yield break;
        }

        // With no last level given, play goes on to the last authored one.
        foreach (var report in run.Play(levels.First, levels.Last ?? run.AuthoredLevels, player, seconds))
            yield return report;
    }

    /// <summary>A report of the failure, if entering the game threw.</summary>
    private static LevelReport? Enter(Playthrough run, int level, int seed, Player player)
    {
        try
        {
            run.Enter(level);
            return null;
        }
        catch (Exception error)
        {
            return new LevelReport(run.Game.Stem, level, seed, player, LevelReport.Running, 0, 1, 0, 0, 0, "")
            {
                CanWin = run.Game.CanWin(level),
                CanLose = run.Game.CanLose(level),
                Complaints = [error.ToString()],
                IsExpected = false,
            };
        }
    }

    /// <summary>
    /// Nothing or an empty text gives (1, null), "3" gives (3, 3) and "2-5" gives (2, 5). "0",
    /// "5-2", "1-2-3" and "-3" are refused, the last because the part before its dash is empty.
    /// </summary>
    public static bool TryParseLevels(string? text, out (int First, int? Last) levels)
    {
        levels = (1, null);
        if (string.IsNullOrEmpty(text))
            return true;

        var parts = text.Split('-');
        if (parts.Length > 2 || !int.TryParse(parts[0], out var first) || first < 1)
            return false;

        var last = first;
        // A single number never reaches the second parse, so last keeps the value of first.
        if (parts.Length == 2 && (!int.TryParse(parts[1], out last) || last < first))
            return false;

        levels = (first, last);
        return true;
    }

    /// <summary>
    /// Both marks are six characters wide, so reports line up, and each complaint starts on its own
    /// line, indented by seven to sit under the report text.
    /// </summary>
    private static string Describe(LevelReport report) =>
        $"{(report.IsClean ? "ok    " : "FAILED")} {report}{string.Concat(report.Complaints.Select(static each => $"\n       {each}"))}";
}
