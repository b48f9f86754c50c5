namespace ZizKit.Catalogue;

/// <summary>
/// The arcade's games. A program that hosts them (the app, playtest, the tests) is given their list when it is built: a project with
/// the property <c>HostsGames</c> gets <c>ArcadeCatalogue.Games</c>, every public, sealed game of the <c>ZizGames.*</c> assemblies it
/// references. Adding a game edits no list.
/// </summary>
public static class Games
{
    /// <summary>Sorted by family, then by stem, as the picker shows them.</summary>
    public static IReadOnlyList<Game> Sorted(IEnumerable<Game> games)
    {
        var sorted = new List<Game>(games);
        sorted.Sort(static (a, b) => a.Family != b.Family ? a.Family.CompareTo(b.Family) : string.CompareOrdinal(a.Stem, b.Stem));
        return sorted;
    }

    /// <summary>The game of that stem, in any case.</summary>
    public static Game? Named(string stem, IReadOnlyList<Game> games) =>
        games.FirstOrDefault(each => string.Equals(each.Stem, stem, StringComparison.OrdinalIgnoreCase));
}
