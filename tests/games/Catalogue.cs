using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>Plays every game of the catalogue at once, one thread each, and gathers what went wrong.</summary>
internal static class Catalogue
{
    /// <summary>Generous, for a level takes a person 15 to 60 seconds and a pilot is no faster.</summary>
    public const float LevelSeconds = 150;

    public static IReadOnlyList<Game> Games { get; } = ZizKit.Catalogue.Games.All();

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

    /// <summary>The complaints about each level that did not end cleanly.</summary>
    public static IEnumerable<string> Unclean(IEnumerable<LevelReport> reports) =>
        reports.Where(static report => !report.IsClean).Select(static report => $"{report}{string.Concat(report.Complaints.Select(static each => $"\n  {each}"))}");
}
