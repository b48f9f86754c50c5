namespace ZizEngine.Storage;

/// <summary>
/// Texts, templates and data assets by path, such as "Localization/en/screens". Scene code adds a recipe for each;
/// the thing is made when it is first loaded, and afresh in each scene.
/// </summary>
public static class Resources
{
    private static readonly SceneLocal<SortedDictionary<string, Func<Entity>>> Recipes =
        new(() => new(StringComparer.Ordinal), keptAcrossLoads: true);

    private static readonly SceneLocal<Dictionary<string, Entity>> Loaded = new(() => []);

    /// <summary>Replaces whatever had that path.</summary>
    public static void Add(string path, Func<Entity> make)
    {
        Recipes.Value[path] = make;
        Unload(path);
    }

    public static void AddText(string path, string text) => Add(path, () => new TextResource(text) { Name = Path.GetFileName(path) });

    /// <summary>None when the path is unknown or holds something else. A template answers as its object or any of its components.</summary>
    public static T? Load<T>(string path) where T : Entity
    {
        if (!Recipes.Value.TryGetValue(path, out var make))
            return null;

        if (Loaded.Value.GetValueOrDefault(path) is not { IsDestroyed: false } loaded)
            Loaded.Value[path] = loaded = make();

        var template = loaded as SceneObject ?? (loaded as Component)?.SceneObject;
        return loaded as T ?? template as T ?? template?.Get<T>();
    }

    /// <summary>Everything of that class in the folder and below it, ordered by path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : Entity
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = Recipes.Value.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>Lets go of it, so that the next load makes a new one.</summary>
    public static void Unload(string path) => Loaded.Value.Remove(path);
}
