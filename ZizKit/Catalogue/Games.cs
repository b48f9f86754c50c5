using System.Reflection;

namespace ZizKit.Catalogue;

/// <summary>Every game in the arcade, found in the game assemblies beside the program; adding a game edits no list.</summary>
public static class Games
{
    private const string AssemblyPrefix = "ZizGames.";

    /// <summary>Sorted by family, then by stem.</summary>
    public static IReadOnlyList<Game> All() => All(AppContext.BaseDirectory);

    public static IReadOnlyList<Game> All(string folder)
    {
        var found = new List<Game>();
        foreach (var assembly in GameAssemblies(folder))
        {
            foreach (var type in assembly.GetExportedTypes())
            {
                if (type.IsSealed && !type.IsAbstract && type.IsSubclassOf(typeof(Game)) && type.GetConstructor(Type.EmptyTypes) != null)
                    found.Add((Game)Activator.CreateInstance(type)!);
            }
        }

        found.Sort(static (a, b) => a.Family != b.Family ? a.Family.CompareTo(b.Family) : string.CompareOrdinal(a.Stem, b.Stem));
        return found;
    }

    /// <summary>The game of that stem, in any case.</summary>
    public static Game? Named(string stem, IReadOnlyList<Game> games) =>
        games.FirstOrDefault(each => string.Equals(each.Stem, stem, StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<Assembly> GameAssemblies(string folder)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Where(static each => each.GetName().Name?.StartsWith(AssemblyPrefix, StringComparison.Ordinal) == true).ToList();
        foreach (var file in Directory.EnumerateFiles(folder, AssemblyPrefix + "*.dll"))
        {
            var name = AssemblyName.GetAssemblyName(file);
            if (name.Name == "ZizGames.Tests" || loaded.Any(each => each.GetName().Name == name.Name))
                continue;
            loaded.Add(Assembly.LoadFrom(file));
        }

        loaded.Sort(static (a, b) => string.CompareOrdinal(a.GetName().Name, b.GetName().Name));
        return loaded;
    }
}
