using ZizPlaytest.Commands;
using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>Plays every game of the catalogue at once, one thread each, and gathers what went wrong.</summary>
internal static class Catalogue
{
    /// <summary>Generous, for a level takes a person 15 to 60 seconds and a pilot is no faster.</summary>
    public const float LevelSeconds = 150;

    /// <summary>
    /// Set to a number, the catalogue is played on that seed in place of its own: one that nobody tuned for, drawn afresh by each CI
    /// run.
    /// </summary>
    public const string DrawnSeedVariable = "ZIZ_DRAWN_SEED";

    public static IReadOnlyList<Game> Games { get; } = ArcadeCatalogue.Games;

    /// <summary>
    /// What a game shows under its won or lost panel on purpose, as part of the verdict, by game and a part of its path: the remote's
    /// picture that a blast leaves on "no signal", the dig's final score, the tool that a win unlocks, and the fade between two stops
    /// of the patrol, which clears by itself a moment after the day's last.
    /// </summary>
    public static readonly (string Game, string Part)[] ShownUnderThePanel =
    [
        ("WireCutterBot", "Overlay/Remote Screen"), ("RelicExcavate", "Overlay/Swipe View/Score"), ("TimberSplit", "Overlay/Tool Unlock"),
        ("PatrolPost", "Overlay/Fade"),
    ];

    /// <summary>What shows under the panel that the game did not mean to leave there.</summary>
    public static IEnumerable<string> LeftUnderThePanel(string game, IEnumerable<string> shown) =>
        shown.Where(each => !ShownUnderThePanel.Any(meant => meant.Game == game && each.Contains(meant.Part, StringComparison.Ordinal)));

    /// <summary>The drawn seed of this run, if there is one.</summary>
    public static int? DrawnSeed { get; } = int.TryParse(Environment.GetEnvironmentVariable(DrawnSeedVariable), out var seed) ? seed : null;

    /// <summary>Runs the check on every game in parallel and fails with the complaints of all games that had any.</summary>
    public static void EachGame(Func<Game, IEnumerable<string>> check)
    {
        Assert.NotEmpty(Games);
        var complaints = new List<string>();
        System.Threading.Tasks.Parallel.ForEach(Games, game =>
        {
            List<string> found;
            try
            {
                found = [.. check(game)];
            }
            catch (Exception error)
            {
                found = [error.ToString()];
            }

            lock (complaints)
                complaints.AddRange(found.Select(each => $"{game.Stem}: {each}"));
        });
        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }

    /// <summary>
    /// Plays the levels that <paramref name="levels"/> chooses of each game (none where it gives none), on each seed, every game and
    /// seed on a thread of its own, as <c>playtest run</c> plays them.
    /// </summary>
    public static List<LevelReport> Play(Player player, IEnumerable<int> seeds, float seconds, Func<Game, (int First, int? Last)?> levels)
    {
        Assert.NotEmpty(Games);
        var runs = Games.SelectMany(game => levels(game) is { } chosen ? seeds.Select(seed => (game, seed, chosen)) : []).ToList();
        var reports = new List<LevelReport>();
        System.Threading.Tasks.Parallel.ForEach(runs, new System.Threading.Tasks.ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            List<LevelReport> played;
            try
            {
                played = [.. RunCommand.Play(run.game, run.chosen, run.seed, player, seconds)];
            }
            catch (Exception error)
            {
                played = [new(run.game.Stem, run.chosen.First, run.seed, player, LevelReport.Running, 0, 1, 0, 0, 0, "") { Complaints = [error.ToString()], IsExpected = false }];
            }

            lock (reports)
                reports.AddRange(played);
        });
        return reports;
    }

    /// <summary>The complaints about each level that did not end cleanly.</summary>
    public static IEnumerable<string> Unclean(IEnumerable<LevelReport> reports) =>
        reports.Where(static report => !report.IsClean).Select(Describe);

    public static string Describe(LevelReport report) => $"{report}{string.Concat(report.Complaints.Select(static each => $"\n  {each}"))}";
}
