namespace ZizPlaytest.Playing;

/// <summary>Finds a game's pilot by its name: the stem followed by "Pilot". Every game has one; none stands in for another.</summary>
public static class Pilots
{
    /// <summary>The game's own pilot; throws, saying what to add, if it has none.</summary>
    public static Pilot For(Game game) => Find(game) ?? throw new InvalidOperationException(Missing(game));

    /// <summary>What to do for a game that has no pilot of its own.</summary>
    public static string Missing(Game game) =>
        $"{game.Stem} has no pilot: add playtest/pilots/{game.Family.ToString().ToLowerInvariant()}/{game.Stem}{nameof(Pilot)}.cs, " +
        $"a sealed {nameof(Pilot)} named {game.Stem}{nameof(Pilot)} that wins its levels as a person would.";

    /// <summary>The game's own pilot, if it has one.</summary>
    public static Pilot? Find(Game game)
    {
        var name = game.Stem + nameof(Pilot);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic || !References(assembly))
                continue;

            foreach (var type in assembly.GetTypes())
            {
                if (type.Name == name && type.IsSubclassOf(typeof(Pilot)) && !type.IsAbstract)
                    return (Pilot)Activator.CreateInstance(type)!;
            }
        }

        return null;
    }

    private static bool References(System.Reflection.Assembly assembly) =>
        assembly == typeof(Pilot).Assembly || assembly.GetReferencedAssemblies().Any(static each => each.Name == typeof(Pilot).Assembly.GetName().Name);
}
