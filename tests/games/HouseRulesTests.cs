/*
 * Compares the catalogue's games with what stands elsewhere about them: the goal lines embedded in
 * each game's assembly, the folders under games/ and the tables of the README. Goal texts come out
 * of the built assemblies, while folders and README are read from the repository, which
 * RepositoryRoot finds by climbing from the test's own folder. The README test builds the exact
 * text it expects and prints it on failure, ready to paste. It enters every game in a Playthrough
 * to count its levels.
 */
using System.Text;
using ZizKit.Catalogue;
using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>The house rules that no compiler sees: what a game says of itself agrees with what it shows and what the README says of it.</summary>
public sealed class HouseRulesTests
{
    private static readonly string[] Languages = ["en", "es", "ru"];

    [Fact]
    public void Each_goal_line_is_the_games_english_text_and_every_language_has_one()
    {
        var complaints = new List<string>();
        foreach (var game in Catalogue.Games)
        {
            foreach (var language in Languages)
            {
                // Null stands both for a missing language resource and for one without the goal
                // line, so the two share one complaint. The text itself is compared only in
                // English.
                var text = GoalText(game, language);
                if (text == null)
                    complaints.Add($"{game.Stem}: Language/{language}/{game.Stem}.txt has no line \"Goal_{game.Stem};;...\"; add the goal in that language");
                else if (language == "en" && text != game.Goal)
                    complaints.Add($"{game.Stem}: the menu says \"{text}\" in English but Goal is \"{game.Goal}\"; make them one text");
            }
        }

        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }

    [Fact]
    public void The_catalogue_built_into_the_programs_holds_every_game_folder()
    {
        // A game's folder has its descriptor in Scene/; a family's shared folder has none.
        var folders = Directory.GetFiles(Path.Combine(RepositoryRoot(), "games"), "*Game.cs", SearchOption.AllDirectories)
            .Where(static file => Path.GetFileName(Path.GetDirectoryName(file)) == "Scene")
            .Select(static file => Path.GetFileName(Path.GetDirectoryName(Path.GetDirectoryName(file)))!).Order(StringComparer.Ordinal);

        // Both sides are sorted alike because the order of files on disk is not fixed. Repeats
        // count: two matching descriptors in one Scene folder would list that folder twice and
        // fail.
        Assert.Equal(folders, Catalogue.Games.Select(static game => game.Stem).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_readme_shows_and_lists_the_games_of_the_catalogue()
    {
        // Tables ends its lines with "\n", so a README checked out with "\r\n" would not match
        // without this.
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md")).ReplaceLineEndings("\n");
        var (covers, table) = Tables(Catalogue.Games);

        Assert.True(readme.Contains(covers, StringComparison.Ordinal), $"The README's covers are not those of the catalogue; put this table under its first paragraph:\n{covers}");
        Assert.True(readme.Contains(table, StringComparison.Ordinal), $"The README's list of games is not the catalogue's; put this table under \"## The games\":\n{table}");
    }

    /// <summary>The two tables of the README: the covers, four to a row, and a line a game.</summary>
    private static (string Covers, string Table) Tables(IReadOnlyList<Game> games)
    {
        var covers = new StringBuilder("| | | | |\n|---|---|---|---|\n");
        // A last row that is not full stays short: ten games give rows starting at 0, 4 and 8, the
        // last with two covers.
        for (var row = 0; row < games.Count; row += 4)
        {
            covers.Append('|');
            foreach (var game in games.Skip(row).Take(4))
                covers.Append($" <img src=\"games/{Folder(game)}/cover.png\" width=\"170\"><br>**{game.Stem}** |");
            covers.Append('\n');
        }

        var table = new StringBuilder("| Game | Family | Levels | Goal |\n|---|---|---|---|\n");
        foreach (var game in games)
            table.Append($"| {game.Stem} | {game.Family.ToString().ToLowerInvariant()} | {Levels(game)} | {game.Goal} |\n");
        return (covers.ToString(), table.ToString());
    }

    private static string Folder(Game game) => $"{game.Family.ToString().ToLowerInvariant()}/{game.Stem}";

    private static int Levels(Game game)
    {
        using var run = new Playthrough(game, new PlayOptions());
        run.Enter();
        return run.AuthoredLevels;
    }

    private static string? GoalText(Game game, string language)
    {
        using var stream = game.GetType().Assembly.GetManifestResourceStream($"Language/{language}/{game.Stem}");
        if (stream == null)
            return null;

        using var reader = new StreamReader(stream);
        // The closing ";;" keeps a stem from matching a longer one that begins with it. What
        // follows is returned untrimmed, so a stray space in the English line fails the
        // comparison.
        var key = $"Goal_{game.Stem};;";
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith(key, StringComparison.Ordinal))
                return line[key.Length..];
        }

        return null;
    }

    private static string RepositoryRoot()
    {
        // Parent is null above the root of the drive, which ends the climb and leads to the
        // exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "ZizArcade.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The repository was not found above the tests.");
    }
}
