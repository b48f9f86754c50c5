namespace ZizPlaytest.Commands;

/// <summary>Turns the GAMES of a command line (stems, families, or "all", in any case) into games.</summary>
internal static class GameSelection
{
    /// <summary>The games, in catalogue order; or null, after saying what was not understood.</summary>
    public static List<Game>? Parse(IReadOnlyList<string> words, IReadOnlyList<Game> catalogue)
    {
        var chosen = new HashSet<Game>();
        foreach (var word in words)
        {
            if (word.Equals("all", StringComparison.OrdinalIgnoreCase))
                chosen.UnionWith(catalogue);
            else if (Enum.TryParse<Family>(word, ignoreCase: true, out var family) && !int.TryParse(word, out _))
                chosen.UnionWith(catalogue.Where(game => game.Family == family));
            else if (Games.Named(word, catalogue) is { } game)
                chosen.Add(game);
            else
                return Unknown(word, catalogue);
        }

        return [.. catalogue.Where(chosen.Contains)];
    }

    private static List<Game>? Unknown(string word, IReadOnlyList<Game> catalogue)
    {
        var names = catalogue.Select(static game => game.Stem).Concat(Enum.GetNames<Family>().Select(static name => name.ToLowerInvariant())).Append("all");
        var nearest = NearestNames.To(word, names);
        Console.Error.WriteLine($"There is no game or family called \"{word}\".{(nearest.Count > 0 ? $" Did you mean {string.Join(", ", nearest)}?" : "")}");
        return null;
    }
}
