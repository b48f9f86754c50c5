namespace ZizEngine.Storage;

/// <summary>
/// Everything saved for one player: a store for each game and one that all games share. It outlives engines, so handing it
/// to a second engine is a restart.
/// </summary>
public sealed class PreferenceStorage
{
    private const string GamesFolder = "games";

    private readonly Lock _gate = new();
    private readonly Dictionary<string, PreferenceStore> _stores = [];
    private readonly Func<string, PreferenceFile?> _fileNamed;

    private PreferenceStorage(Func<string, PreferenceFile?> fileNamed) => _fileNamed = fileNamed;

    public PreferenceStore Shared => Open("shared.json");

    public static PreferenceStorage InMemory() => new(_ => null);

    /// <summary>Kept in the folder, one JSON file a store. The drafts that killed saves left there are removed first.</summary>
    /// <param name="warn">Told of files that cannot be read or written, on whichever thread found out.</param>
    public static PreferenceStorage InFolder(string folder, Action<string> warn)
    {
        PreferenceFile.RemoveStaleDrafts(folder);
        PreferenceFile.RemoveStaleDrafts(Path.Combine(folder, GamesFolder));
        return new(name => new PreferenceFile(Path.GetFullPath(Path.Combine(folder, name)), warn));
    }

    public PreferenceStore ForGame(string game) => Open($"{GamesFolder}/{Uri.EscapeDataString(game)}.json");

    /// <summary>Saves every store that has changed. Needs no engine and is safe on any thread, so a signal handler may call it.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            foreach (var store in _stores.Values)
                store.Save();
        }
    }

    private PreferenceStore Open(string fileName)
    {
        lock (_gate)
        {
            if (!_stores.TryGetValue(fileName, out var store))
                _stores[fileName] = store = new PreferenceStore(_fileNamed(fileName));

            return store;
        }
    }
}
