namespace ZizPlaytest.Playing;

/// <summary>Finds a game's pilot by its name: the stem followed by "Pilot".</summary>
public static class Pilots
{
    public static Pilot For(Game game)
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

        return new RandomPilot();
    }

    private static bool References(System.Reflection.Assembly assembly) =>
        assembly == typeof(Pilot).Assembly || assembly.GetReferencedAssemblies().Any(static each => each.Name == typeof(Pilot).Assembly.GetName().Name);

    public static bool HasOwn(Game game) => For(game) is not RandomPilot;
}
